/*
 * Checks in a running game that the world's main camera follows the screen: the decoration
 * camera's own on the decoration screen, another on the board, and the first again after going
 * back. A switch must be stepped to its end before cameras are compared.
 */
using Dovelane.Tests.Game.Core.Ui;

namespace Dovelane.Tests.Game.Decoration;

public class DecorationCameraInGameTests
{
    [Fact]
    public void TheDecorationScreenLooksThroughTheDecorationCameraAndTheBoardThroughItsOwn()
    {
        using var game = new ScreensWorld(returningPlayer: true);
        var camera = DecorationCamera.main;

        Assert.Equal(UIAssistant.NODE_NAME_DECORATION, game.Screen);
        Assert.NotNull(camera);
        Assert.Equal(DecorationCamera.ObjectName, camera.Name);
        Assert.Same(camera.targetCamera, game.World.MainCamera);

        game.Ui.SwitchViewToGame(GameModeKey.MAIN);
        game.StepUntilSwitched();
        Assert.Equal(UIAssistant.NODE_NAME_INGAME, game.Screen);
        Assert.NotSame(camera.targetCamera, game.World.MainCamera);

        game.Back();
        game.StepUntilSwitched();
        Assert.Same(camera.targetCamera, game.World.MainCamera);
    }
}
