/*
 * Checks that MeshRendererSort applies its layer and order to the renderer as soon as Set is
 * called, and writes them again on the next frame if other code has changed them.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Decoration;

public class MeshRendererSortTests
{
    [Fact]
    public void TheRendererIsPinnedToItsLayerAndOrderEvenWhenSomethingElseChangesThem()
    {
        using var world = new World();
        var host = new HeadlessHost(world);
        var obj = new SceneObject(world, "Fountain");
        var renderer = obj.AddComponent<SpriteRenderer>();
        var sort = obj.AddComponent<MeshRendererSort>();

        sort.Set("Foreground", 7);
        Assert.Equal(("Foreground", 7), (renderer.SortingLayerName, renderer.SortingOrder));

        // Both values are overwritten behind the component's back; only the stepped frame can
        // bring them back.
        renderer.SortingLayerName = "Chips";
        renderer.SortingOrder = -2;
        host.Step();

        Assert.Equal(("Foreground", 7), (renderer.SortingLayerName, renderer.SortingOrder));
    }
}
