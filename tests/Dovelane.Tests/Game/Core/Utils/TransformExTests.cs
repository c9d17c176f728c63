/*
 * Checks the helpers that remove an object's later children, reset its local transform and hide
 * its direct children. xUnit builds a new instance for each case, so each starts with its own
 * world and a list holding Row0 to Row3, and Dispose ends that world afterwards.
 */
using System.Numerics;
using Dovelane.Engine;
using Tovik.Utils;

namespace Dovelane.Tests.Game.Core.Utils;

public class TransformExTests : IDisposable
{
    private readonly World _world = new();
    private readonly HeadlessHost _host;
    private readonly SceneObject _list;

    public TransformExTests()
    {
        _host = new HeadlessHost(_world);
        _list = new SceneObject(_world, "List");
        for (var i = 0; i < 4; i++)
        {
            _ = new SceneObject(_world, "Row" + i, _list);
        }
    }

    /// <summary>
    /// The index equals the number of children kept: 3 keeps Row0 to Row2 and drops Row3. Zero or
    /// less clears the list, and an index at or past the count of four removes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(-2, new string[0])]
    [InlineData(1, new[] { "Row0" })]
    [InlineData(3, new[] { "Row0", "Row1", "Row2" })]
    [InlineData(4, new[] { "Row0", "Row1", "Row2", "Row3" })]
    [InlineData(9, new[] { "Row0", "Row1", "Row2", "Row3" })]
    public void ClearFromKeepsTheChildrenBeforeTheIndex(int index, string[] kept)
    {
        _list.ClearFrom(index);
        // The children are read after one frame, so the test does not require them to be gone as
        // soon as ClearFrom returns.
        _host.Step();

        Assert.Equal(kept, _list.Children.Select(c => c.Name));
    }

    [Fact]
    public void InitResetsTheLocalTransform()
    {
        // All three values start away from their defaults, so a reset that skips one of them
        // fails.
        _list.LocalPosition = new Vector3(3, 4, 5);
        _list.LocalRotation = 30f;
        _list.LocalScale = new Vector3(2, 2, 2);

        _list.Init();

        Assert.Equal((Vector3.Zero, 0f, Vector3.One), (_list.LocalPosition, _list.LocalRotation, _list.LocalScale));
    }

    [Fact]
    public void DeactiveAllChildHidesOnlyTheDirectChildren()
    {
        // The icon sits under Row0 and must keep its own flag, so showing the row again would not
        // leave the icon switched off.
        var grandChild = new SceneObject(_world, "Icon", _list.GetChild(0));

        _list.DeactiveAllChild();

        Assert.All(_list.Children, c => Assert.False(c.ActiveSelf));
        Assert.True(_list.ActiveSelf);
        Assert.True(grandChild.ActiveSelf);
    }

    public void Dispose() => _world.Dispose();
}
