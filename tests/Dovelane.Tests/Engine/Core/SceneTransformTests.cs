/*
 * Checks how scene objects combine their local pose with that of their parents, how world
 * positions are turned back into local ones, and how the tree is changed and searched. The poses
 * are read straight after they are set, with no Step between. Objects are made in one world per
 * test, which Dispose ends.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.Core;

public sealed class SceneTransformTests : IDisposable
{
    private readonly World _world = new();

    [Fact]
    public void ChildWorldPositionFollowsParentPoseAndUpdatesWhenParentMoves()
    {
        var parent = new SceneObject(_world, "p") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 1), LocalRotation = 90 };
        var child = new SceneObject(_world, "c", parent) { LocalPosition = new Vector3(1, 0, 0) };

        // Scale, then rotation, then position: (1, 0) becomes (2, 0), turns to (0, 2) and moves to
        // (10, 2).
        AssertNear(new Vector2(10, 2), child.Position);

        parent.LocalPosition = new Vector3(0, 0, 0);
        AssertNear(new Vector2(0, 2), child.Position);
    }

    [Fact]
    public void ReparentingKeepsWorldPositionByDefault()
    {
        var a = new SceneObject(_world, "a") { LocalPosition = new Vector3(5, 5, 0) };
        var b = new SceneObject(_world, "b") { LocalPosition = new Vector3(-3, 1, 0), LocalScale = new Vector3(0.5f, 0.5f, 1) };
        var obj = new SceneObject(_world, "o", a) { LocalPosition = new Vector3(1, 1, 0) };

        obj.SetParent(b);

        // The world position stays 5 + 1 = 6 on both axes, so under b the local one has to become
        // ((6 + 3) / 0.5, (6 - 1) / 0.5) = (18, 10).
        AssertNear(new Vector2(6, 6), obj.Position);
        Assert.Same(b, obj.Parent);
        Assert.DoesNotContain(obj, a.Children);
    }

    [Fact]
    public void SettingWorldPositionUnderScaledParentPlacesItExactly()
    {
        var parent = new SceneObject(_world, "p") { LocalPosition = new Vector3(2, 3, 0), LocalScale = new Vector3(4, 4, 1) };
        var child = new SceneObject(_world, "c", parent) { Position = new Vector3(6, 3, 0) };

        // The parent's pose is undone: (6 - 2) / 4 = 1 and (3 - 3) / 4 = 0.
        AssertNear(new Vector2(1, 0), new Vector3(child.LocalPosition.X, child.LocalPosition.Y, 0));
    }

    [Fact]
    public void ObjectCannotBecomeChildOfItsDescendant()
    {
        var a = new SceneObject(_world, "a");
        var b = new SceneObject(_world, "b", a);

        // Allowing this would close a loop of parents with no root.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
    }

    [Fact]
    public void FindWalksNamedPaths()
    {
        var root = new SceneObject(_world, "Canvas");
        var bar = new SceneObject(_world, "TopBar", root);
        var gold = new SceneObject(_world, "Gold", bar);

        // A world path starts with the root's own name, while a path from an object starts at its
        // children.
        Assert.Same(gold, _world.Find("Canvas/TopBar/Gold"));
        Assert.Same(gold, root.Find("TopBar/Gold"));
        Assert.Null(root.Find("TopBar/Jewel"));
    }

    /// <summary>
    /// Compares X and Y within 1e-4, since rotation leaves small float errors, and ignores Z.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector3 actual)
    {
        Assert.InRange(actual.X, expected.X - 1e-4f, expected.X + 1e-4f);
        Assert.InRange(actual.Y, expected.Y - 1e-4f, expected.Y + 1e-4f);
    }

    public void Dispose() => _world.Dispose();
}
