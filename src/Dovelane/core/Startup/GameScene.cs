using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the "Game" scene: the managers of the running game, the board, the interface and the start point.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        BuildWithoutStart(world);
        new SceneObject(world, "StartPoint").AddComponent<StartPoint>();
    }

    /// <summary>Everything of the scene but the start point, so a caller can choose the first board itself.</summary>
    public static void BuildWithoutStart(World world)
    {
        // NOTE: managers first, so each has stored itself in main before the content asks for it;
        // the profile before the tutorial, which joins the profile's links when it is created.
        new SceneObject(world, "ProjectParameters").AddComponent<ProjectParameters>().UseSceneValues();
        new SceneObject(world, "FrameAssistant").AddComponent<FrameAssistant>();
        new SceneObject(world, "AudioAssistant").AddComponent<AudioAssistant>();
        new SceneObject(world, "ContentAssistant").AddComponent<ContentAssistant>();
        new SceneObject(world, "LocalizationAssistant").AddComponent<LocalizationAssistant>();
        new SceneObject(world, "ProfileAssistant").AddComponent<ProfileAssistant>();
        new SceneObject(world, "BonusItem").AddComponent<BonusItem>();
        new SceneObject(world, "TutorialAssistant").AddComponent<TutorialAssistant>();
        new SceneObject(world, "UIAssistant").AddComponent<UIAssistant>();
        new SceneObject(world, "SessionAssistant").AddComponent<SessionAssistant>();
        new SceneObject(world, "ControlAssistant").AddComponent<ControlAssistant>();
        BoardTemplates.Build(world);
        var boardRoot = BoardWorld.Build(world);
        UIAssistant.main!.objInGameField = boardRoot;
        UIAssistant.main.objDecorationWorld = DecorationWorld.Build(world);
        GameScreens.Build(world);
        TutorialLayout.Build(world, TutorialAssistant.main);
    }
}
