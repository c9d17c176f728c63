/*
 * Checks two small parts of the decoration world: the switch that shows or hides a group of
 * objects, and the star that flies to a target. Both tests build their own scene objects inside a
 * ScreensWorld and read the state after switching or after time has passed.
 */
using Dovelane.Engine;
using Dovelane.Tests.Game.Core.Ui;

namespace Dovelane.Tests.Game.Decoration;

public sealed class WorldPiecesTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARepairedObjectShowsOnlyWhileItsMessySiblingIsHidden(bool messyShown, bool repairedShown)
    {
        using var game = new ScreensWorld(returningPlayer: true);
        var parent = new SceneObject(game.World, "Deco");
        var messy = new SceneObject(game.World, ChangeableObjectBase.MessyKey, parent);
        var repaired = new SceneObject(game.World, ChangeableObjectBase.RePairedKey, parent);
        var other = new SceneObject(game.World, "Fence", parent);
        messy.SetActive(messyShown);
        var switcher = new SceneObject(game.World, "Switch", parent);
        // Switched off before the component is added, so its first activation happens below, when
        // baseObjects is already filled.
        switcher.SetActive(false);
        switcher.AddComponent<ChangeableObjectBase>().baseObjects = [repaired, other];

        switcher.SetActive(true);
        // Only the repaired object depends on the messy sibling; the fence in the same list shows
        // in both cases.
        Assert.Equal(repairedShown, repaired.ActiveSelf);
        Assert.True(other.ActiveSelf);

        // Switching off hides the listed objects whatever the messy sibling does.
        switcher.SetActive(false);
        Assert.False(repaired.ActiveSelf);
        Assert.False(other.ActiveSelf);
    }

    [Fact]
    public void TheStarBubbleFliesToItsTargetCallsBackAndGoes()
    {
        using var game = new ScreensWorld(returningPlayer: true);
        var star = ContentAssistant.main!.GetItem<StarBubble>(ContentAssistant.StarBubble)!;
        var start = new SceneObject(game.World, "From") { Position = new System.Numerics.Vector3(1f, 1f, 0f) };
        var target = new SceneObject(game.World, "To") { Position = new System.Numerics.Vector3(3f, 8f, 0f) };
        var arrivedAt = System.Numerics.Vector3.Zero;
        // The position is recorded in the callback because the star is destroyed after it arrives.
        star.arrived = () => arrivedAt = star.SceneObject.Position;

        star.Move(start, target);
        game.Advance(2f);

        Assert.Equal(target.Position, arrivedAt);
        Assert.True(star.IsDestroyed);
    }
}
