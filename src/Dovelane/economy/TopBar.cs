/*
 * Build lays five pills along the top, then fills the fields of TopContainer with their labels,
 * icons and boards. TopContainer is added before those parts exist; its counters read the label
 * fields each time they show a number, so the fields may be set afterwards. Clicks on coins and
 * jewels go to TopContainer, which decides whether the store opens, while level and energy send
 * show signals directly. The star pill has no button.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Builds the top bar's look and hands its parts to <see cref="TopContainer"/>: level, stars, energy, coins and jewels.</summary>
internal static class TopBar
{
    public const string EnergyButtonName = "EnergyButton";
    public const string GoldButtonName = "GoldButton";
    public const string JewelButtonName = "JewelButton";

    private const float Top = 44f;
    private const float Height = 88f;
    private const float Gap = 16f;
    private const float IconSize = 104f;

    private static readonly Color BoostColor = Color.FromHex("#FFE8B8");

    public static TopContainer Build(World world, SceneObject parent)
    {
        var bar = new SceneObject(world, "TopContainer", parent);
        UIRect.Of(bar).Stretch();
        var top = bar.AddComponent<TopContainer>();
        // Each Pill call moves x on by its width plus the gap, so call order is screen order: the
        // pills start at 30, 226, 402, 608 and 844, and the last ends at 1050. Widening one shifts
        // those after it.
        var x = 30f;
        var levelPill = Pill(world, bar, "Level", ref x, 180f);
        var starPill = Pill(world, bar, "Star", ref x, 160f);
        var energyPill = Pill(world, bar, EnergyButtonName, ref x, 190f);
        var goldPill = Pill(world, bar, GoldButtonName, ref x, 220f);
        var jewelPill = Pill(world, bar, JewelButtonName, ref x, 206f);

        BuildLevel(world, top, levelPill);
        top.starIcon = Icon(world, starPill, "icon_star");
        top.star_number = Number(starPill);
        BuildEnergy(world, top, energyPill);
        top.goldIcon = Icon(world, goldPill, ChipArt.SpriteName("Gold", 6)!);
        top.gold_number = Number(goldPill, right: 50f);
        Plus(world, goldPill);
        top.jewelIcon = Icon(world, jewelPill, ChipArt.SpriteName("Jewel", 4)!);
        top.jewel_number = Number(jewelPill, right: 50f);
        Plus(world, jewelPill);

        goldPill.AddComponent<UIButton>().OnClick += () => top.OnClickButton(ProfileAssistant.CurrencyGold);
        jewelPill.AddComponent<UIButton>().OnClick += () => top.OnClickButton(ProfileAssistant.CurrencyJewel);
        // Sent without asking whether a level can be claimed; the name must match the signal
        // LevelPopupLayout maps.
        levelPill.AddComponent<UIButton>().OnClick += () =>
            world.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.NODE_NAME_LEVEL);
        energyPill.AddComponent<UIButton>().OnClick += () =>
            world.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_ENERGYPOPUP);
        return top;
    }

    private static SceneObject Pill(World world, SceneObject bar, string name, ref float x, float width)
    {
        var pill = UiKit.Box(world, name, bar, UIAnchor.TopLeft, new Vector2(x, Top), new Vector2(width, Height));
        UiKit.Panel(pill, UiKit.Paper.WithAlpha(0.96f));
        x += width + Gap;
        return pill;
    }

    private static SceneObject Icon(World world, SceneObject pill, string sprite) =>
        UiKit.Icon(world, "Icon", pill, sprite, UIAnchor.Left, new Vector2(-18, 0), new Vector2(IconSize, IconSize)).SceneObject;

    private static UILabel Number(SceneObject pill, float right = 14f)
    {
        // The empty text matters: TopContainer rewrites a label when its number changes or its
        // text is empty, so a first value of 0, equal to the field's default, still appears.
        var label = UiKit.Label(pill, "Number", "", 46, UiKit.Ink);
        UIRect.Of(label.SceneObject).Stretch(IconSize - 22f, 0, right, 0);
        return label;
    }

    private static void Plus(World world, SceneObject pill)
    {
        var plus = UiKit.Box(world, "Plus", pill, UIAnchor.Right, new Vector2(-8, 0), new Vector2(52, 52));
        // Takes no raycasts, leaving the click to the button on the whole pill.
        UiKit.Panel(plus, UiKit.Leaf).RaycastTarget = false;
        UiKit.Label(plus, "Caption", "+", 46, Color.White);
    }

    private static void BuildLevel(World world, TopContainer top, SceneObject pill)
    {
        top.levelIcon = Icon(world, pill, ChipArt.SpriteName("XP", 3)!);
        var number = UiKit.Label(top.levelIcon, "Number", "", 44, Color.White);
        number.OutlineColor = UiKit.Ink;
        number.OutlineWidth = 3f;
        top.level_number = number;

        const float barWidth = 74f;
        var back = UiKit.Box(world, "ExpBar", pill, UIAnchor.Left, new Vector2(IconSize - 14f, 0), new Vector2(barWidth, 26));
        UiKit.Panel(back, UiKit.Ink.WithAlpha(0.16f)).RaycastTarget = false;
        var fill = UiKit.Box(world, "Fill", back, UIAnchor.Left, Vector2.Zero, new Vector2(0, 26));
        UiKit.Panel(fill, UiKit.Leaf).RaycastTarget = false;
        top.expFill = UIRect.Of(fill);
        // Must match the track's width, because UpdateLevel sizes the fill as this times the
        // share: half the needed experience gives 37 of 74.
        top.expFillWidth = barWidth;

        var notice = UiKit.Box(world, "LevelNotice", pill, UIAnchor.TopRight, new Vector2(14, -14), new Vector2(50, 50));
        UiKit.Panel(notice, Color.FromHex("#F26B5B")).RaycastTarget = false;
        UiKit.Label(notice, "Caption", "!", 40, Color.White);
        // With this component present, SetLevelNoticeAnim just switches the badge on and off;
        // without it, that method would add its own pulse.
        notice.AddComponent<Notice>();
        notice.SetActive(false);
        top.levelNotice = notice;
    }

    private static void BuildEnergy(World world, TopContainer top, SceneObject pill)
    {
        var icon = Icon(world, pill, ChipArt.SpriteName("Energy", 5)!);
        top.energeIcon = icon;
        top.energyIconImage = icon.GetComponent<UIImage>();
        // Order matters: UpdateEnergyView uses one index for pictures and colours, 0 for normal
        // and 1 for faster regeneration.
        top.energyIconSprites = [world.Assets.GetSprite(ChipArt.SpriteName("Energy", 5)!), world.Assets.GetSprite(ChipArt.SpriteName("Energy", 6)!)];
        top.energe_number = Number(pill);
        top.energyBoardImage = pill.GetComponent<UIImage>();
        // Entry 0 repeats the paper colour of the pill and the time board, since UpdateEnergyView
        // writes it to both when regeneration is normal.
        top.energyBoardColors = [UiKit.Paper.WithAlpha(0.96f), BoostColor];

        var time = UiKit.Box(world, "EnergyTime", pill, UIAnchor.Bottom, new Vector2(10, 44), new Vector2(170, 52));
        top.energyTimeBoardImage = UiKit.Panel(time, UiKit.Paper.WithAlpha(0.96f));
        top.energyTimeBoardImage.RaycastTarget = false;
        var text = UiKit.Label(time, "Text", "", 34, UiKit.Ink);
        UIRect.Of(text.SceneObject).Stretch(40, 0, 8, 0);
        top.energyTimeText = text;
        var infinity = UiKit.Icon(world, "Infinity", time, ChipArt.SpriteName("UnlimitedEnergy", 1)!, UIAnchor.Left, new Vector2(-6, 0), new Vector2(56, 56)).SceneObject;
        infinity.SetActive(false);
        top.infinityEnergy = infinity;
        top.timeEnergy = time;
        // Stays hidden until UpdateEnergyTime finds energy unlimited or below the cap. The
        // infinity mark is its child, so it needs this group active too.
        time.SetActive(false);
    }
}
