/*
 * Plays DecoAnim motions on a scratch scene and checks where the pieces start and end. A test sets
 * the motion on scene.Anim, calls Play, and either runs the routine to its end or looks at the
 * state that Play leaves at once. Messy pieces go from home into hiding and repaired ones come
 * back to it, so a repaired motion starts at the far side and ends at home with full alpha and
 * scale.
 */
using System.Numerics;
using static Dovelane.DecoAnim;

namespace Dovelane.Tests.Game.Decoration;

public sealed class DecoAnimMotionTests
{
    /// <summary>
    /// End state of two pieces: piece 1's and piece 2's offset from home, the alpha, the scale and whether the
    /// full sprite is drawn.
    /// </summary>
    [Theory]
    [InlineData(AnimType.InPlace, DecoType.Messy, 0f, 0f, 0f, 0f, 0f, 1f, true)]
    [InlineData(AnimType.Move_To_Up, DecoType.Messy, 0f, 1f, 0f, 1f, 0f, 1f, true)]
    [InlineData(AnimType.Move_To_Down, DecoType.Messy, 0f, -1f, 0f, -1f, 0f, 1f, true)]
    [InlineData(AnimType.Move_To_Left, DecoType.Messy, -1f, 0f, -1f, 0f, 0f, 1f, true)]
    [InlineData(AnimType.Move_To_Right, DecoType.Messy, 1f, 0f, 1f, 0f, 0f, 1f, true)]
    [InlineData(AnimType.To_Left_Right, DecoType.Messy, -0.5f, 0.25f, 0.5f, 0.25f, 0f, 1f, true)]
    [InlineData(AnimType.Scale_Y_Axis, DecoType.Messy, 0f, 0f, 0f, 0f, 0f, 1f, true)]
    [InlineData(AnimType.Fade, DecoType.Messy, 0f, 0f, 0f, 0f, 0f, 1f, true)]
    [InlineData(AnimType.Fill, DecoType.Messy, 0f, 0f, 0f, 0f, 1f, 1f, false)]
    [InlineData(AnimType.Scale, DecoType.Messy, 0f, 0f, 0f, 0f, 0f, 0f, true)]
    [InlineData(AnimType.InPlace, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Move_To_Up, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Move_To_Down, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Move_To_Left, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Move_To_Right, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.To_Left_Right, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Scale_Y_Axis, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Fade, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Fill, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    [InlineData(AnimType.Scale, DecoType.Repaired, 0f, 0f, 0f, 0f, 1f, 1f, true)]
    public void EachMotionEndsInItsDecoTypesEndState(
        AnimType type, DecoType deco, float dx1, float dy1, float dx2, float dy2, float alpha, float scale, bool fullSprite)
    {
        using var scene = new DecoAnimScene(pieces: 2);
        scene.Anim.animType = type;
        scene.Anim.decoType = deco;
        // The Fill rows need a direction, as without one Fill plays in place.
        scene.Anim.fillDir = FillDir.To_Top;

        var routine = scene.Play();
        scene.RunToEnd(routine);

        Assert.True(routine.IsDone);
        // The callback must come once for the whole motion, not once for each of the two pieces.
        Assert.Equal(1, scene.Callbacks);
        // In the messy To_Left_Right row the pieces part: the first ends at (-0.5, 0.25) from home
        // and the second at (0.5, 0.25).
        AssertNear(scene.Homes[0] + new Vector3(dx1, dy1, 0f), scene.Pieces[0].Position);
        AssertNear(scene.Homes[1] + new Vector3(dx2, dy2, 0f), scene.Pieces[1].Position);
        foreach (var piece in scene.Pieces)
        {
            var renderer = DecoAnimScene.RendererOf(piece);
            Assert.Equal(alpha, renderer.Color.A, 3);
            // Z is copied from the piece itself, so only the X and Y scale are compared.
            AssertNear(new Vector3(scale, scale, 1f) with { Z = piece.LocalScale.Z }, piece.LocalScale);
            // Messy Fill is the one row that ends with alpha 1: its pieces are hidden by the cut
            // sprite and not by fading. In the repaired row the original sprite must be back.
            Assert.Equal(fullSprite, renderer.Sprite == DecoAnimScene.Square);
        }
    }

    [Fact]
    public void FillWithoutADirectionPlaysInPlace()
    {
        using var scene = new DecoAnimScene(pieces: 2);
        // fillDir is left untouched here. The missing SpriteCutOff and the alpha of 0 show that
        // the pieces took the InPlace way out.
        scene.Anim.animType = AnimType.Fill;

        scene.RunToEnd(scene.Play());

        Assert.All(scene.Pieces, piece =>
        {
            Assert.Null(piece.GetComponent<SpriteCutOff>());
            Assert.Equal(0f, DecoAnimScene.RendererOf(piece).Color.A, 3);
        });
    }

    [Fact]
    public void RepairedPiecesStartHiddenAwayFromHome()
    {
        using var scene = new DecoAnimScene(pieces: 2);
        scene.Anim.animType = AnimType.Move_To_Left;
        // Has to come before Play, which places the pieces for the chosen type.
        scene.Anim.SetRepairedDecoType();

        scene.Play();

        // The move came from the right of home, so the pieces arrive moving left.
        Assert.All(scene.Pieces, piece => Assert.Equal(0f, DecoAnimScene.RendererOf(piece).Color.A));
        // A messy Move_To_Left ends one unit left of home, so the repaired one starts one unit to
        // the right, at home plus UnitX.
        AssertNear(scene.Homes[0] + Vector3.UnitX, scene.Pieces[0].Position);
    }

    [Fact]
    public void RepairedGrowthStartsFlatAtTheBottomEdge()
    {
        using var scene = new DecoAnimScene(pieces: 1);
        scene.Anim.animType = AnimType.Scale_Y_Axis;
        scene.Anim.SetRepairedDecoType();

        scene.Play();

        Assert.Equal(0f, scene.Pieces[0].LocalScale.Y);
        // Half a unit below home is the bottom edge of a piece one unit high. With a Y scale of 0
        // the piece has to sit there to grow upwards from its base.
        Assert.Equal(scene.Homes[0].Y - 0.5f, scene.Pieces[0].Position.Y, 4);
    }

    /// <summary>
    /// Compares by distance, with a tolerance of 0.001, because positions worked out in floats
    /// seldom match to the last bit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
