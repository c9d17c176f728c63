/*
 * Builds the demonstration's canvas and ties its controls to the world's flow and tweens. Build
 * makes the hud, the backdrop and the catalogue pop-up first, then registers a flow node for each
 * of the two views, maps the signal and makes the hud's node active. The catalogue button sends
 * that signal, and a click on the backdrop goes back in the flow. The chips and the title card
 * belong to the scene; the bounce button only animates them.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>
/// The demonstration's interface: a top bar with a toggle, buttons that play tweens and open a
/// pop-up through a "Show" signal, and the pop-up with a text field, a recycled list and a backdrop.
/// </summary>
internal static class DemoInterface
{
    public const string ScreenNode = "Demo";
    public const string ListNode = "Catalogue";

    private static readonly ViewKey Hud = new("Demo", "Hud");
    /// <summary>
    /// Shared by the pop-up that DemoCatalogue builds and by the ListNode flow node, so both must
    /// go on using this one key.
    /// </summary>
    private static readonly ViewKey Catalogue = new("Popup", "Catalogue");

    public static void Build(World world, IReadOnlyList<SceneObject> chips, SceneObject titleCard)
    {
        var canvas = new SceneObject(world, "Canvas");
        canvas.AddComponent<Canvas>();

        var hud = new SceneObject(world, "Hud", canvas);
        UIRect.Of(hud).Stretch();
        hud.AddComponent(new View { Category = Hud.Category, ShowAnimation = ViewAnimation.Fade });
        AddTopBar(world, hud);
        AddActions(world, hud, chips, titleCard);

        AddBackdrop(world, canvas);
        DemoCatalogue.Build(world, canvas, Catalogue);

        world.Flow.AddNode(new FlowNode(ScreenNode, Hud));
        world.Flow.AddNode(new FlowNode(ListNode, Catalogue) { IsPopup = true, ShowsBackdrop = true });
        // The catalogue button sends exactly this category and name. If either side changes alone,
        // the click no longer leads to the node.
        world.Flow.MapSignal(FlowController.ShowCategory, ListNode, ListNode);
        world.Flow.SetActiveNode(ScreenNode);
        canvas.AddComponent<DemoBackKey>();
    }

    private static void AddTopBar(World world, SceneObject hud)
    {
        var bar = UiKit.Box(world, "TopBar", hud, UIAnchor.Top, new Vector2(0, 40), new Vector2(1000, 120));
        UiKit.Panel(bar, UiKit.Paper.WithAlpha(0.92f));
        UiKit.Label(bar, "Caption", "Engine demo", 52, UiKit.Ink).Align = TextAlign.Left;
        UIRect.Of(bar.Find("Caption")!).Stretch(40, 0, 0, 0);

        var toggle = UiKit.Box(world, "SparkleToggle", bar, UIAnchor.Right, new Vector2(-30, 0), new Vector2(250, 80));
        UiKit.Panel(toggle, UiKit.Ink.WithAlpha(0.12f));
        var mark = UiKit.Box(world, "Checkmark", toggle, UIAnchor.Left, new Vector2(12, 0), new Vector2(56, 56));
        UiKit.Panel(mark, UiKit.Leaf);
        var caption = UiKit.Label(toggle, "Caption", "Sparkles", 36, UiKit.Ink, DemoScene.BodyFont);
        UIRect.Of(caption.SceneObject).Stretch(80, 0, 0, 0);
        var control = toggle.AddComponent<UIToggle>();
        control.Checkmark = mark;
        control.IsOn = true;
        // Attached after IsOn is set, so building the bar does not run it. It finds the sparkles
        // by name among the root objects at each change; those that DemoEffects puts on a chip
        // have a parent and are left alone.
        control.OnValueChanged += on =>
        {
            foreach (var sparkle in world.Roots.Where(r => r.Name == "Sparkle"))
            {
                sparkle.SetActive(on);
            }
        };
    }

    private static void AddActions(World world, SceneObject hud, IReadOnlyList<SceneObject> chips, SceneObject titleCard)
    {
        var bounce = UiKit.Button(world, "PlayButton", hud, UIAnchor.Top, new Vector2(-230, 700), new Vector2(400, 130), "Bounce!", UiKit.Sun);
        bounce.OnClick += () => PlayBounce(world, bounce.SceneObject, chips, titleCard);

        var open = UiKit.Button(world, "CatalogueButton", hud, UIAnchor.Top, new Vector2(230, 700), new Vector2(400, 130), "Catalogue", UiKit.Leaf);
        open.OnClick += () => world.Signals.Send(FlowController.ShowCategory, ListNode);
    }

    private static void PlayBounce(World world, SceneObject button, IReadOnlyList<SceneObject> chips, SceneObject titleCard)
    {
        // Restart cleanly when pressed again mid-bounce, so scales never drift.
        foreach (var chip in chips)
        {
            world.Tweens.KillAll(chip, complete: true);
        }

        world.Tweens.KillAll(titleCard, complete: true);
        button.PunchScale(new Vector3(0.15f, 0.15f, 0f), 0.4f);
        AudioAssistant.Shot(AudioAssistant.SOUND_Merge + 3);

        var sequence = world.Tweens.Sequence();
        for (var i = 0; i < chips.Count; i++)
        {
            // A local of the loop body gives each callback its own chip. Capturing i instead would
            // leave every callback with the final value, chips.Count, which is out of range.
            var chip = chips[i];
            // Chip i starts i * 0.08 s in: with six chips the last starts at 0.4 s and ends at 1.0
            // s, later than the title card's 0.7 s.
            sequence.Insert(i * 0.08f, chip.PunchScale(new Vector3(0.45f, 0.45f, 0f), 0.6f));
            // The position is read when the callback runs, so the star pops where the orbiting
            // chip is by then. It gets no parent and stays there while the chip moves on.
            sequence.InsertCallback(i * 0.08f, () => DemoEffects.Show(world, ContentAssistant.FX_StarPop, chip.Position, 1.5f, 1.2f));
        }

        sequence.Insert(0f, titleCard.PunchRotation(8f, 0.7f));
        sequence.AppendCallback(() => Log.Info("DemoInterface :: PlayBounce :: bounce finished"));
    }

    private static void AddBackdrop(World world, SceneObject canvas)
    {
        var backdrop = new SceneObject(world, "Background", canvas);
        UIRect.Of(backdrop).Reference = UILayoutReference.Screen;
        UIRect.Of(backdrop).Stretch();
        backdrop.AddComponent<UIBackdrop>().Clicked += () => world.Flow.GoBack();
        backdrop.AddComponent(new View { Category = "Popup", ShowAnimation = ViewAnimation.Fade });
        // The view is hidden at once so that the demo does not open with the backdrop over the
        // hud; the ListNode node asks for it through ShowsBackdrop.
        backdrop.GetComponent<View>()!.Hide(instant: true);
    }
}
