/*
 * Checks how ContentAssistant fills its table of templates and makes scene objects from it by key.
 * The table is built when the component wakes, from the templates registered in the world or from
 * the items set on it beforehand, so tests that add a template or items do so before that moment.
 * GetItem then comes in plain, positioned, turned and typed forms, which share the same answer for
 * an unknown key: null, with one log line.
 */
using System.Numerics;
using Dovelane.Engine;
using Dovelane.Tests.Engine.Views;

namespace Dovelane.Tests.Game.Core.Content;

public sealed class ContentAssistantTests : IDisposable
{
    private const string Missing = "FX_Nothing";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own world, disposed
    /// at the end.
    /// </summary>
    private readonly EffectWorld _fx = new();

    [Fact]
    public void AtStartItOffersEveryRegisteredTemplateAndMakesAnEmptyStackChild()
    {
        var assistant = _fx.AddAssistant();

        Assert.Same(assistant, ContentAssistant.main);
        // Both sides are sorted because the order of the keys doesn't matter here.
        Assert.Equal(_fx.World.Content.Names.Order(), assistant.content.Keys.Order());
        Assert.Equal(assistant.content.Count, assistant.cItems.Count);
        Assert.Equal("Stack", assistant.stack!.Name);
        Assert.Same(assistant.SceneObject, assistant.stack.Parent);
        Assert.Equal(0, assistant.stack.ChildCount);
    }

    [Fact]
    public void ItemsSetInTheSceneLimitWhatIsOfferedAndAnUnregisteredOneIsLeftOut()
    {
        using var log = new LogCapture();
        var obj = new SceneObject(_fx.World, "ContentAssistant");
        // Awake waits while the object is inactive. This leaves time to fill cItems before the
        // table is built; on an active object the items would come too late.
        obj.SetActive(false);
        var assistant = obj.AddComponent<ContentAssistant>();
        assistant.cItems.Add(new ContentAssistantItem(3, ContentAssistant.FX_Water, "FX"));
        assistant.cItems.Add(new ContentAssistantItem(1, "Ghost", "UI"));

        obj.SetActive(true);

        Assert.Equal([ContentAssistant.FX_Water], assistant.content.Keys);
        // The item is compared by value, so its number and category must come through unchanged
        // too.
        Assert.Equal(new ContentAssistantItem(3, ContentAssistant.FX_Water, "FX"), assistant.GetPrefab(ContentAssistant.FX_Water));
        // This effect has a template, but it isn't among the items set, so it isn't offered.
        Assert.Null(assistant.GetItem(ContentAssistant.FX_Bubble));
        Assert.Contains("Error: ContentAssistant :: Awake :: no template 'Ghost' is registered", log.Lines);
    }

    [Fact]
    public void TheDustKeyAsksForTheUnboxingEffect()
    {
        var assistant = _fx.AddAssistant();

        var dust = assistant.GetItem(ContentAssistant.FX_Dust);

        // The constant's text differs from its name, so the object made from it is called
        // FX_Unboxing.
        Assert.Equal("FX_Unboxing", ContentAssistant.FX_Dust);
        Assert.Equal("FX_Unboxing", dust!.Name);
        Assert.Equal("FX_Unboxing", assistant.GetPrefab(ContentAssistant.FX_Dust)!.Value.item);
    }

    [Fact]
    public void AnUnknownKeyGivesNullFromEveryFormAndIsLoggedOnce()
    {
        using var log = new LogCapture();
        var assistant = _fx.AddAssistant();
        var before = _fx.World.Roots.Count;

        Assert.Null(assistant.GetItem(Missing));
        Assert.Null(assistant.GetItem(Missing, new Vector3(1f, 2f, 0f)));
        Assert.Null(assistant.GetItem(Missing, new Vector3(1f, 2f, 0f), 45f));
        Assert.Null(assistant.GetItem<ParticleSystem>(Missing));
        Assert.Null(assistant.GetPrefab(Missing));

        // A failed request, even one with a position, leaves the last made object unset and adds
        // nothing to the scene.
        Assert.Null(assistant.zObj);
        Assert.Equal(before, _fx.World.Roots.Count);
        // Five requests failed but the list has one line, so a key is reported only the first
        // time.
        Assert.Equal(["Error: ContentAssistant :: GetItem :: no template 'FX_Nothing'"], log.Lines.Where(l => l.Contains("ContentAssistant", StringComparison.Ordinal)));
    }

    [Fact]
    public void APositionedItemIsPlacedInTheWorldAndKeptAsTheLastMade()
    {
        var assistant = _fx.AddAssistant();

        var plain = assistant.GetItem(ContentAssistant.FX_StarPop)!;
        // The form without a position doesn't record its object; the positioned ones do.
        Assert.Null(assistant.zObj);
        Assert.Null(plain.Parent);
        Assert.Equal(Vector3.Zero, plain.Position);

        var placed = assistant.GetItem(ContentAssistant.FX_StarPop, new Vector3(1.5f, -2f, 0f))!;
        var turned = assistant.GetItem(ContentAssistant.FX_Sparkle, new Vector3(-1f, 3f, 0f), 30f)!;

        Assert.Equal(new Vector3(1.5f, -2f, 0f), placed.Position);
        Assert.Equal(new Vector3(-1f, 3f, 0f), turned.Position);
        Assert.Equal(30f, turned.Rotation);
        Assert.Same(turned, assistant.zObj);
    }

    [Fact]
    public void ThePositionedEffectDrawsWhereItWasPlaced()
    {
        var assistant = _fx.AddAssistant();

        assistant.GetItem(ContentAssistant.FX_Heart, new Vector3(2f, 3f, 0f));
        // The draw list is filled by running frames, so nothing could be found before this.
        _fx.Host.Step(2);

        // The big heart stays at the effect's centre: 2 units right and 3 up of the canvas centre.
        Assert.Contains(_fx.Host.DrawList.Commands.ToArray(), c => c.Position == new Vector2(740f, 660f));
    }

    [Fact]
    public void TheTypedFormReturnsTheComponentOrNullAndLeavesNoOrphan()
    {
        // Must come before the assistant is added, or its table would lack this key.
        _fx.World.Content.Register("Probe", static (world, parent) =>
        {
            var probe = new SceneObject(world, "Probe", parent);
            probe.AddComponent<SpriteRenderer>();
            return probe;
        });
        var assistant = _fx.AddAssistant();

        var renderer = assistant.GetItem<SpriteRenderer>("Probe");
        // Counted after the first probe was made, so only an object left over from the failed
        // request could change it.
        var roots = _fx.World.Roots.Count;
        var none = assistant.GetItem<Camera2D>("Probe");
        // The object made for the missing component has to be gone once this frame has run.
        _fx.Host.Step();

        Assert.Equal("Probe", renderer!.SceneObject.Name);
        Assert.Null(none);
        Assert.Equal(roots, _fx.World.Roots.Count);
    }

    [Fact]
    public void ASecondAssistantLeavesTheFirstAsMainUntilItIsDestroyed()
    {
        var first = _fx.AddAssistant();
        var second = _fx.AddAssistant();
        Assert.Same(first, ContentAssistant.main);
        // Only the assistant that becomes main fills its table.
        Assert.Empty(second.content);

        first.SceneObject.Destroy();
        _fx.Host.Step();

        // The second one isn't promoted when the first goes.
        Assert.Null(ContentAssistant.main);
    }

    public void Dispose() => _fx.Dispose();
}
