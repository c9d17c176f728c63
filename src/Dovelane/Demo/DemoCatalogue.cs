/*
 * Builds the catalogue pop-up under a canvas: a title, a name field, a scrolling list and a Close
 * button. Build makes the root and its View, has AddNameField and AddList fill it, and leaves it
 * hidden. The list works through two callbacks given to UIScrollList: MakeRow creates a blank row
 * and Bind fills it for an item index. Rows are reused, so Bind has to set whatever differs
 * between items, and it finds the parts by the names MakeRow gave them.
 */
using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Demo;

/// <summary>The demonstration pop-up: a text field and a long list of which only the visible rows exist.</summary>
internal static class DemoCatalogue
{
    private const int ItemCount = 60;
    private const float RowHeight = 110f;

    private static readonly string[] Things = ["Watering can", "Trowel", "Seed packet", "Bird house", "Lantern", "Garden bench", "Fountain", "Flower pot"];

    public static void Build(World world, SceneObject canvas, ViewKey key)
    {
        var popup = UiKit.Box(world, key.Name, canvas, UIAnchor.Center, new Vector2(0, 40), new Vector2(860, 1240));
        UiKit.Panel(popup, UiKit.Paper);
        popup.AddComponent(new View { Category = key.Category, ShowAnimation = ViewAnimation.Scale, HideAnimation = ViewAnimation.Fade });

        var title = UiKit.Box(world, "Title", popup, UIAnchor.Top, new Vector2(0, 30), new Vector2(760, 90));
        UiKit.Label(title, "Caption", "Catalogue", 64, UiKit.Ink);

        AddNameField(world, popup);
        AddList(world, popup);

        var close = UiKit.Button(world, "Close", popup, UIAnchor.Bottom, new Vector2(0, -36), new Vector2(360, 110), "Close", UiKit.Ink);
        // Takes the same route as the Escape key in DemoBackKey, so both ways of closing go
        // through the flow.
        close.OnClick += () => world.Flow.GoBack();
        // Comes last, once the content is in place, and asks for an instant hide instead of the
        // Fade chosen above.
        popup.GetComponent<View>()!.Hide(instant: true);
    }

    private static void AddNameField(World world, SceneObject popup)
    {
        var field = UiKit.Box(world, "NameInput", popup, UIAnchor.Top, new Vector2(0, 140), new Vector2(760, 100));
        UiKit.Panel(field, UiKit.Ink.WithAlpha(0.08f));
        var text = UiKit.Label(field, "Text", "", 44, UiKit.Ink, DemoScene.BodyFont);
        text.Align = TextAlign.Left;
        UIRect.Of(text.SceneObject).Stretch(30, 0, 30, 0);
        // Shares the font, size, alignment and stretch of the text label, so the hint sits where
        // the typed text appears.
        var hint = UiKit.Label(field, "Placeholder", "Name your garden…", 44, UiKit.Ink.WithAlpha(0.4f), DemoScene.BodyFont);
        hint.Align = TextAlign.Left;
        UIRect.Of(hint.SceneObject).Stretch(30, 0, 30, 0);
        var input = field.AddComponent<UITextInput>();
        input.MaxLength = 24;
    }

    private static void AddList(World world, SceneObject popup)
    {
        var view = UiKit.Box(world, "List", popup, UIAnchor.Top, new Vector2(0, 270), new Vector2(760, 780));
        var list = view.AddComponent<UIScrollList>();
        // Sixty rows of 110 make 6600 units of content in a view 780 high, so only about seven
        // rows fit at a time.
        list.Recycle(ItemCount, RowHeight, parent => MakeRow(world, parent), Bind);
    }

    private static SceneObject MakeRow(World world, SceneObject parent)
    {
        // The row is 12 units lower than the list's spacing, which leaves a gap between
        // neighbours: 98 of every 110 units are filled.
        var row = UiKit.Box(world, "Row", parent, UIAnchor.TopLeft, Vector2.Zero, new Vector2(760, RowHeight - 12));
        UiKit.Panel(row, Color.White);
        var dot = UiKit.Box(world, "Dot", row, UIAnchor.Left, new Vector2(24, 0), new Vector2(60, 60));
        var icon = dot.AddComponent<UIImage>();
        icon.Sprite = world.Assets.GetSprite(BuiltInSprites.SoftCircle);
        var label = UiKit.Label(row, "Caption", "", 40, UiKit.Ink, DemoScene.BodyFont);
        label.Align = TextAlign.Left;
        // The dot's offset and width add up to 84, so 110 starts the caption clear of it.
        UIRect.Of(label.SceneObject).Stretch(110, 0, 20, 0);
        return row;
    }

    private static void Bind(SceneObject row, int index)
    {
        // Numbers count from 1 while the eight names repeat: index 8 shows "9. Watering can".
        row.Find("Caption")!.GetComponent<UILabel>()!.Text =
            string.Create(CultureInfo.InvariantCulture, $"{index + 1}. {Things[index % Things.Length]}");
        // The colour follows from the index alone, so an item looks the same whichever row object
        // shows it.
        var hue = index % 3;
        row.Find("Dot")!.GetComponent<UIImage>()!.Color = hue == 0 ? UiKit.Sun : hue == 1 ? UiKit.Leaf : UiKit.Ink.WithAlpha(0.6f);
    }
}
