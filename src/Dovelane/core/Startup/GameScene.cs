using Dovelane.Demo;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the "Game" scene: the managers of the running game, the demonstration content and the start point.</summary>
public static class GameScene
{
    public static void Build(World world)
    {
        // NOTE: managers first, so each has stored itself in main before the content asks for it.
        new SceneObject(world, "ProjectParameters").AddComponent<ProjectParameters>();
        new SceneObject(world, "FrameAssistant").AddComponent<FrameAssistant>();
        new SceneObject(world, "AudioAssistant").AddComponent<AudioAssistant>();
        new SceneObject(world, "ContentAssistant").AddComponent<ContentAssistant>();
        new SceneObject(world, "LocalizationAssistant").AddComponent<LocalizationAssistant>();
        new SceneObject(world, "ProfileAssistant").AddComponent<ProfileAssistant>();
        DemoScene.Build(world);
        new SceneObject(world, "StartPoint").AddComponent<StartPoint>();
    }
}
