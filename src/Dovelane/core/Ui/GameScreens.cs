using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// Builds the interface of the "Game" scene: the canvas with the screens, the top bar, the pop-ups and the
/// shared views over them, their flow nodes and the signals that open them.
/// </summary>
public static class GameScreens
{
    public static readonly ViewKey GameFieldView = new(UIAssistant.VIEW_CATEGORY_INGAME, UIAssistant.VIEW_NAME_GAMEFIELD);
    public static readonly ViewKey DecorationView = new(UIAssistant.VIEW_CATEGORY_DECORATION, UIAssistant.VIEW_NAME_DECORATION);

    public static void Build(World world)
    {
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var safe = new SceneObject(world, "SafeArea", canvas);
        safe.AddComponent<SafeArea>();

        // NOTE: children draw in order: screens, then the top bar over both, then pop-ups, then the shared views.
        var decoration = DecorationScreen.Build(world, safe);
        BoardScreen.Build(world, safe);
        TopBar.Build(world, safe);
        SharedViews.BuildBackdrop(world, canvas);
        ExitDialog.Build(world, canvas);
        EnergyPopup.Build(world, canvas);
        DiscoverItemLayout.Build(world, canvas);
        InventoryLayout.Build(world, canvas);
        LevelPopupLayout.Build(world, canvas);
        TechTreeLayout.Build(world, canvas);
        CollectionsLayout.Build(world, canvas);
        AlertItemLayout.Build(world, canvas);
        AdvertCardLayout.Build(world, canvas);
        TaskPopupLayout.Build(world, canvas);
        var ui = UIAssistant.main;
        SharedViews.BuildOverlays(world, canvas, ui);

        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_DECORATION, DecorationView));
        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_INGAME, GameFieldView, BoardScreen.SkyView));

        // The event board is played on the same board screen; only its board and orders differ.
        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_EVENT_APPLE, GameFieldView, BoardScreen.SkyView));
        world.Flow.AddNode(new FlowNode(UIAssistant.NODE_NAME_EXIT, ExitDialog.Key) { IsPopup = true, ShowsBackdrop = true });
        world.Flow.AddNode(new FlowNode(UIAssistant.SIGNAL_NAME_ENERGYPOPUP, EnergyPopup.Key) { IsPopup = true, ShowsBackdrop = true });
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_EXIT, UIAssistant.NODE_NAME_EXIT);
        world.Flow.MapSignal(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_ENERGYPOPUP, UIAssistant.SIGNAL_NAME_ENERGYPOPUP);

        if (ui is not null)
        {
            ui.playButton = decoration.Find(DecorationScreen.PlayButtonName);
            ui.boardCamera = GameAreaCamera.main?.SceneObject;
        }
    }
}
