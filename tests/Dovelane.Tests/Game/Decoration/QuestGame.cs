using Dovelane.Automation;
using Dovelane.Engine;
using Dovelane.Tests.Content.Balance;
using Dovelane.Tests.Game.Board;
using Dovelane.Tests.Game.Profile;

namespace Dovelane.Tests.Game.Decoration;

/// <summary>The real game on its board with the shipped quest book, with the steps a quest test repeats.</summary>
internal sealed class QuestGame : IDisposable
{
    public const int First = QuestData.StartId_A;

    private bool _disposed;

    /// <param name="firstQuest">Changes the first quest's record (its rewards or price) before the scene is built.</param>
    /// <param name="store">The device store; a new game over it is a relaunch.</param>
    public QuestGame(Action<QuestInfo>? firstQuest = null, IPreferenceStore? store = null)
    {
        Board = new BoardTestWorld(store: store, tables: data => firstQuest?.Invoke(data.questData.GetQuestInfo(First)!));
        Board.Host.Step(2);
    }

    public BoardTestWorld Board { get; }

    public World World => Board.World;

    public UserProfile Saved => Board.Saved;

    public QuestData Book => DataAssistantS.Instance!.questData;

    public QuestInfo Quest(int id) => Book.GetQuestInfo(id)!;

    public TaskPopup Popup => TaskPopup.main!;

    /// <summary>Gives the player stars the way every change of them goes: through the profile and the top bar.</summary>
    public void SetStars(int stars) => Board.Profile.IncreaseStar(stars - Saved.user_star, true);

    public void OpenTask(int id)
    {
        Popup.UpdateTaskData(Quest(id));
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TASK);
        Board.Host.Advance(0.5f);
    }

    public bool IsShown(string name) => ShownInteractables.FindCentre(World, name) is not null;

    public void Press(string name) =>
        Board.Host.Tap(ShownInteractables.FindCentre(World, name) ?? throw new InvalidOperationException($"'{name}' is not shown"));

    /// <summary>
    /// A relaunch after the game was killed: only what the store's last save held survives, with no save point
    /// in between (the store must be a <see cref="CountingPreferenceStore"/>).
    /// </summary>
    public QuestGame RelaunchAfterCrash()
    {
        var image = new MemoryPreferenceStore();
        foreach (var (key, value) in ((CountingPreferenceStore)Board.Store).LastSaved)
        {
            image.SetString(key, value);
        }

        Dispose();
        return new QuestGame(store: image);
    }

    /// <summary>The value the shipped tap table gives a currency reward.</summary>
    public static int TapValue(string key) =>
        ShippedTables.Records("Info_ItemTap.json").Single(r => r.Key == key).Value.GetProperty("Value").GetInt32();

    public void Dispose()
    {
        if (!_disposed)
        {
            _disposed = true;
            Board.Dispose();
        }
    }
}
