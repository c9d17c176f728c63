/*
 * Verifies that an object with a ParticleActive is switched on and off together with the View
 * above it, for instant and animated changes, until the component is destroyed. Scene builds a
 * popup view with the effect beneath it, and the tests then call Show and Hide and step the host.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Core.Ui;

public sealed class ParticleActiveTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEffectAppearsAndVanishesWithItsView(bool instant)
    {
        var (host, view, effect) = Scene();

        view.Hide(instant);
        // The effect must go as soon as Hide is called, even when animated; the view itself is
        // checked only after 30 frames, when its animation has had time to end.
        Assert.False(effect.ActiveSelf);
        host.Step(30);
        Assert.False(view.SceneObject.ActiveSelf);

        view.Show(instant);
        Assert.True(effect.ActiveSelf);
        host.Step(30);
        Assert.True(effect.ActiveInHierarchy);

        view.Hide(instant);
        host.Step(30);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void AnEffectBuiltInAViewThatStartsHiddenShowsWithItsFirstShow()
    {
        var (host, view, effect) = Scene();
        view.Hide(instant: true);
        host.Step();

        view.Show();
        host.Step(30);

        Assert.True(effect.ActiveInHierarchy);
    }

    [Fact]
    public void OnceDestroyedItNoLongerFollowsTheView()
    {
        var (host, view, effect) = Scene();
        effect.GetComponent<ParticleActive>()!.Destroy();
        host.Step();

        // Switched off by hand first, so that a component still following the view would give
        // itself away by turning the effect on again at Show.
        effect.SetActive(false);
        view.Hide(instant: true);
        view.Show(instant: true);

        Assert.False(effect.ActiveSelf);
    }

    private static (HeadlessHost Host, View View, SceneObject Effect) Scene()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var popup = new SceneObject(world, "Popup", canvas);
        UIRect.Of(popup);
        var view = popup.AddComponent(new View { Category = "Popup", Name = "Popup", ShowAnimation = ViewAnimation.Scale });
        // The holder puts the effect two levels below the view, so the component has to find a
        // view that is not its direct parent.
        var holder = new SceneObject(world, "Reward", popup);
        var effect = new SceneObject(world, "Sparkles", holder);
        effect.AddComponent<ParticleActive>();
        return (host, view, effect);
    }
}
