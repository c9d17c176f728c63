/*
 * Checks point queries against box and circle colliders, both on the collider itself and through
 * the world's Physics. The shape tests place one collider under scale, offset and rotation and
 * probe just inside and outside its edge. The ordering tests stack boxes on the origin with the
 * Collider helper and check which comes first: sorting layer, then order, then the time of
 * enabling. No Step is needed between a change and a query.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Physics;

public class Physics2DTests : IDisposable
{
    private readonly World _world = new();

    [Theory]
    [InlineData(3f, 6.5f, true)]
    [InlineData(2.1f, 3.1f, true)]
    [InlineData(5f, 4f, false)] // inside the box before it turned
    [InlineData(3f, 7.2f, false)]
    public void BoxFollowsItsObjectsPositionScaleAndRotation(float x, float y, bool hit)
    {
        // Scaled, the box is 4 × 2 with its offset at 1; turned by 90 degrees it is centred on (3,
        // 5) and covers X 2 to 4 and Y 3 to 7. Unturned it would reach from X 2 to 6 and Y 3 to 5,
        // which is why (5, 4) must miss.
        var obj = new SceneObject(_world, "Chip") { LocalPosition = new Vector3(3f, 4f, 0f), LocalScale = new Vector3(2f, 2f, 1f), LocalRotation = 90f };
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2f, 1f);
        box.Offset = new Vector2(0.5f, 0f);

        Assert.Equal(hit, box.OverlapPoint(new Vector2(x, y)));
        // The only collider in the world, so the world's query must agree with the box's own.
        Assert.Equal(hit ? box : null, _world.Physics.OverlapPoint(new Vector2(x, y)));
    }

    [Theory]
    [InlineData(2f, 1.4f, true)]
    [InlineData(3.4f, 0f, true)]
    [InlineData(2f, 1.6f, false)]
    [InlineData(0.4f, 0f, false)]
    public void CircleIsPlacedByTheObjectAndSizedByItsLargerScale(float x, float y, bool hit)
    {
        // The scales multiply to (2, 3). The larger one gives a radius of 1.5, so along X the
        // circle runs from 0.5 to 3.5, and (2, 1.4) is in while (2, 1.6) is out.
        var parent = new SceneObject(_world, "Board") { LocalScale = new Vector3(1f, 2f, 1f) };
        var obj = new SceneObject(_world, "Bubble", parent) { LocalPosition = new Vector3(1f, 0f, 0f), LocalScale = new Vector3(2f, 1.5f, 1f) };
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Offset = new Vector2(0.5f, 0f); // world centre (2, 0), radius 0.5 × 3
        circle.Radius = 0.5f;

        Assert.Equal(hit, circle.OverlapPoint(new Vector2(x, y)));
    }

    [Fact]
    public void TopmostSpriteWinsAndCollidersWithoutOneLieBelow()
    {
        var plain = Collider("Plain");
        var low = Collider("Low", layer: "Default", order: 10);
        var chip = Collider("Chip", layer: "Chips", order: 0);
        var raised = Collider("Raised", layer: "Chips", order: 2, spriteOnChild: true);
        var point = Vector2.Zero;

        Assert.Same(raised, _world.Physics.OverlapPoint(point));
        // Low has the highest order but still loses to both chips, as the layer is compared first.
        // Raised counts as a sprite although its renderer sits on a child, and Plain, with no
        // sprite, comes last.
        Assert.Equal([raised, chip, low, plain], _world.Physics.OverlapPointAll(point));
    }

    [Fact]
    public void BetweenEqualsTheLatestEnabledWins()
    {
        var first = Collider("First");
        var second = Collider("Second");
        Assert.Same(second, _world.Physics.OverlapPoint(Vector2.Zero));

        // Enabling again counts as the latest enabling, so first overtakes second although it was
        // made earlier.
        first.Enabled = false;
        first.Enabled = true;
        Assert.Same(first, _world.Physics.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void DisabledAndInactiveCollidersAreNeverHit()
    {
        var off = Collider("Off", layer: "Chips");
        var hidden = Collider("Hidden", layer: "Chips");
        off.Enabled = false;
        hidden.SceneObject.SetActive(false);

        Assert.Null(_world.Physics.OverlapPoint(Vector2.Zero));
        Assert.Empty(_world.Physics.OverlapPointAll(Vector2.Zero));

        // Brings back only the collider hidden through its object; off was disabled itself and
        // stays out.
        hidden.SceneObject.SetActive(true);
        Assert.Same(hidden, _world.Physics.OverlapPoint(Vector2.Zero));
    }

    /// <summary>
    /// Makes a box of default size at the origin, the point the ordering tests probe. Without a
    /// layer it gets no renderer and so has no place in the sprite order.
    /// </summary>
    private BoxCollider2D Collider(string name, string? layer = null, int order = 0, bool spriteOnChild = false)
    {
        var obj = new SceneObject(_world, name);
        var collider = obj.AddComponent<BoxCollider2D>();
        if (layer is not null)
        {
            var holder = spriteOnChild ? new SceneObject(_world, "Sprite", obj) : obj;
            var renderer = holder.AddComponent<SpriteRenderer>();
            renderer.SortingLayerName = layer;
            renderer.SortingOrder = order;
        }

        return collider;
    }

    public void Dispose() => _world.Dispose();
}
