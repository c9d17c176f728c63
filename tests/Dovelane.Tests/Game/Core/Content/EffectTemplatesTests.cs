/*
 * Plays the game's effect templates in a headless world and judges them by what reaches the draw
 * list. Objects are made straight from World.Content, without a ContentAssistant. The key lists
 * come from EffectWorld, which collects the FX_ constants by reflection, so a new constant is
 * tested without a change here and fails until it has a template.
 */
using System.Numerics;
using Dovelane.Engine;
using Dovelane.Tests.Engine.Views;

namespace Dovelane.Tests.Game.Core.Content;

public sealed class EffectTemplatesTests : IDisposable
{
    private readonly EffectWorld _fx = new();

    [Theory]
    [MemberData(nameof(EffectWorld.EffectKeys), MemberType = typeof(EffectWorld))]
    public void EveryEffectKeyHasATemplateThatDrawsWithinItsFirstFrames(string key)
    {
        using var log = new LogCapture();

        var effect = _fx.World.Content.Create(_fx.World, key);
        _fx.Host.Step(3);

        Assert.NotNull(effect);
        Assert.Equal(key, effect.Name);
        Assert.NotEmpty(_fx.Host.DrawList.Commands.ToArray());
        Assert.NotEmpty(effect.GetComponentsInChildren<ParticleSystem>());
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(EffectWorld.OneShotKeys), MemberType = typeof(EffectWorld))]
    public void OneShotsPlayForAboutASecondThenStopEvenIfLeftAlive(string key)
    {
        var effect = _fx.World.Content.Create(_fx.World, key)!;
        _fx.Host.Advance(0.5f);
        Assert.NotEmpty(_fx.Host.DrawList.Commands.ToArray());

        // Brings the age to 1.4 seconds, by which time a one-shot must have ended.
        _fx.Host.Advance(0.9f);

        Assert.Empty(_fx.Host.DrawList.Commands.ToArray());
        // The effect object was not destroyed, so the particle systems have to finish by
        // themselves.
        Assert.All(effect.GetComponentsInChildren<ParticleSystem>(), p => Assert.False(p.IsAlive));
    }

    [Fact]
    public void TheShineLoopShinesOnUntilItIsDestroyed()
    {
        var shine = _fx.World.Content.Create(_fx.World, ContentAssistant.FX_ShineLoop)!;

        // About seven times as long as a one-shot is allowed.
        _fx.Host.Advance(10f);
        Assert.NotEmpty(_fx.Host.DrawList.Commands.ToArray());

        shine.Destroy();
        // The draw list still shows the last frame until a new one runs.
        _fx.Host.Step();
        Assert.Empty(_fx.Host.DrawList.Commands.ToArray());
    }

    [Theory]
    [InlineData(ContentAssistant.FX_TextNew, "NEW!")]
    [InlineData(ContentAssistant.FX_TextOmg, "OMG!")]
    [InlineData(ContentAssistant.FX_TextWow, "WOW!")]
    public void WordEffectsPopTheirWordInTheGameFontWithAnOutlineAndFloatUp(string key, string word)
    {
        _fx.World.Content.Create(_fx.World, key);

        _fx.Host.Step(2);
        // Measured while the word is still growing, to compare with half a second later.
        var early = Word();
        _fx.Host.Advance(0.5f);
        var later = Word();

        Assert.Equal("Quicksand-Bold", later.Font);
        Assert.True(later.OutlineWidth > 0f && later.OutlineColor.A == 1f);
        Assert.True(later.FontSize > early.FontSize, "the word scales in");
        // Screen Y grows downward, so a smaller value is higher up.
        Assert.True(later.Position.Y < early.Position.Y, "the word floats up the screen");

        // Single fails if the word is missing and also if it is drawn twice.
        DrawCommand Word() => Assert.Single(_fx.Host.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Text && c.Text == word);
    }

    [Fact]
    public void AnEffectShownSmallerDrawsSmaller()
    {
        var full = _fx.World.Content.Create(_fx.World, ContentAssistant.FX_FlashCoin)!;
        _fx.Host.Step(3);
        var fullSize = LargestSprite();
        // LargestSprite looks at everything drawn, so the full-sized effect must go before the
        // small one is measured.
        full.Destroy();

        var small = _fx.World.Content.Create(_fx.World, ContentAssistant.FX_FlashCoin)!;
        small.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        _fx.Host.Step(3);

        // Both are measured after three frames, at the same age. A largest sprite of 100 should
        // become 30, give or take 0.5.
        Assert.Equal(fullSize * 0.3f, LargestSprite(), 0.5f);

        float LargestSprite() => _fx.Host.DrawList.Commands.ToArray().Max(c => c.Size.X);
    }

    public void Dispose() => _fx.Dispose();
}
