/*
 * Checks the show and hide previews of a decoration: where the pieces start and end, when the
 * callback runs, and what happens to the particle object. The Preview helper adds the component to
 * the root of a DecoAnimScene, sets whether that root starts active, and steps one frame before
 * the test calls DecoAnim. Tests then advance half a second, which is long enough for a preview to
 * finish.
 */
using System.Numerics;
using Dovelane.Engine;
using static Dovelane.PreviewDecoAnimation;
using Type = Dovelane.PreviewDecoAnimation.Type;

namespace Dovelane.Tests.Game.Decoration;

public sealed class PreviewDecoAnimationTests
{
    [Theory]
    [InlineData(Type.Show, AnimType.Move_To_Down, true, 1f)]
    [InlineData(Type.Show, AnimType.FadeIn, true, 1f)]
    [InlineData(Type.Hide, AnimType.FadeOut, false, 0f)]
    [InlineData(Type.Hide, AnimType.Move_To_Down, false, 0f)]
    public void APreviewEndsShownOrHiddenWithItsPiecesHome(Type type, AnimType anim, bool shown, float alpha)
    {
        // A hide only runs on a preview that is visible, so the starting state is the opposite of
        // the one the animation leads to.
        var (scene, preview, particle) = Preview(startShown: type == Type.Hide);
        var calls = 0;

        preview.DecoAnim(type, anim, () => calls++);
        // The particle is switched off as soon as the preview starts and has to be active again
        // once it has ended.
        Assert.False(particle.ActiveSelf);
        scene.Host.Advance(0.5f);

        Assert.Equal(1, calls);
        Assert.Equal(shown, preview.SceneObject.ActiveSelf);
        Assert.True(particle.ActiveSelf);
        for (var i = 0; i < scene.Pieces.Count; i++)
        {
            Assert.Equal(alpha, DecoAnimScene.RendererOf(scene.Pieces[i]).Color.A, 3);
            // Pieces must be back home even after a hide, or the next preview would begin from a
            // displaced position.
            Assert.True(Vector3.Distance(scene.Homes[i], scene.Pieces[i].Position) < 1e-3f);
        }
    }

    [Fact]
    public void ADropStartsOneUnitAboveHome()
    {
        var (scene, preview, _) = Preview(startShown: false);

        preview.DecoAnim(Type.Show, AnimType.Move_To_Down, null);

        // Checked before any frame runs, so the raised position and zero alpha must be set by
        // DecoAnim itself; otherwise the piece would flash at home first.
        Assert.Equal(scene.Homes[0] + Vector3.UnitY, scene.Pieces[0].Position);
        Assert.Equal(0f, DecoAnimScene.RendererOf(scene.Pieces[0]).Color.A);
    }

    [Fact]
    public void HidingAHiddenPreviewDoesNothingAndDoesNotCallBack()
    {
        var (scene, preview, particle) = Preview(startShown: false);
        var calls = 0;

        preview.DecoAnim(Type.Hide, AnimType.FadeOut, () => calls++);
        scene.Host.Advance(0.5f);

        Assert.Equal(0, calls);
        // The particle stays active, which shows that the call returned before doing any of its
        // usual preparation.
        Assert.True(particle.ActiveSelf);
        Assert.False(preview.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ANewPreviewFinishesThePreviousOneSoEachCallsBackOnce()
    {
        var (scene, preview, _) = Preview(startShown: false);
        var calls = new List<string>();

        preview.DecoAnim(Type.Show, AnimType.FadeIn, () => calls.Add("show"));
        // At 0.1 s the show is still running, so the hide that follows has to complete it and call
        // its callback first, which gives the order show, hide.
        scene.Host.Advance(0.1f);
        preview.DecoAnim(Type.Hide, AnimType.FadeOut, () => calls.Add("hide"));
        scene.Host.Advance(0.5f);

        Assert.Equal(["show", "hide"], calls);
        Assert.False(preview.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Covers both kinds of base object: one that carries a renderer itself, and a group whose
    /// renderer sits on a child.
    /// </summary>
    [Fact]
    public void ABaseObjectAnimatesTheRenderersOfItsBaseObjects()
    {
        using var scene = new DecoAnimScene(pieces: 0);
        var root = new SceneObject(scene.World, PreviewDecoAnimation.BaseName);
        var own = Piece(scene.World, "own", root);
        var group = new SceneObject(scene.World, "group", root);
        var inner = Piece(scene.World, "inner", group);
        var preview = root.AddComponent(new PreviewDecoAnimation { baseObjects = [own.SceneObject, group] });
        root.SetActive(false);

        preview.DecoAnim(Type.Show, AnimType.FadeIn, null);
        scene.Host.Step();

        // After one frame both alphas must still be low. A piece the animation had missed would
        // keep its full alpha and fail here.
        Assert.InRange(own.Color.A, 0f, 0.5f);
        Assert.InRange(inner.Color.A, 0f, 0.5f);
        scene.Host.Advance(0.5f);
        Assert.Equal(1f, inner.Color.A, 3);
    }

    private static (DecoAnimScene Scene, PreviewDecoAnimation Preview, SceneObject Particle) Preview(bool startShown)
    {
        var scene = new DecoAnimScene(pieces: 2);
        // The particle is created outside the root, so its active flag can be checked separately
        // from the preview's own.
        var particle = new SceneObject(scene.World, "particle");
        var preview = scene.Root.AddComponent(new PreviewDecoAnimation { particle = particle });
        scene.Root.SetActive(startShown);
        scene.Host.Step();
        return (scene, preview, particle);
    }

    /// <summary>
    /// Gives the piece a sprite and returns its renderer; the scene object is reached through that
    /// component.
    /// </summary>
    private static SpriteRenderer Piece(World world, string name, SceneObject parent) =>
        new SceneObject(world, name, parent).AddComponent(new SpriteRenderer { Sprite = DecoAnimScene.Square });
}
