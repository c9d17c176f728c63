using Dovelane.Engine;

namespace Dovelane;

/// <summary>Makes a fresh world into the game: registers its scenes and loads the first one.</summary>
public static class GameBoot
{
    public const string StartScene = "start-up";
    public const string GameScene = "Game";

    public static void Boot(World world)
    {
        RegisterContent(world);
        world.Scenes.Register(StartScene, StartupScene.Build);
        world.Scenes.Register(GameScene, Dovelane.GameScene.Build);
        world.Scenes.LoadSceneNow(StartScene);
        Log.Info($"GameBoot :: Boot :: {GameInfo.Name} boots into '{StartScene}'");
    }

    /// <summary>Registers the named content templates (effects, chips, list rows) of the game.</summary>
    public static void RegisterContent(World world)
    {
        EffectTemplates.Register(world);
        ChipTemplate.Register(world);
        GameCursor.Register(world);
        ToastView.Register(world);
        CheckMissionTemplate.Register(world);
        StarBubble.Register(world);
        TutorialTemplates.Register(world);
    }
}
