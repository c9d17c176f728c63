namespace Dovelane;

/// <summary>The names of the sprites a chip and a slot are drawn with (atlas art and our own marks).</summary>
public static class ChipSprites
{
    public const string SlotLight = "slot_0";
    public const string SlotDark = "slot_1";
    public const string SlotMark = "slot_mark";
    public const string Web = "overlay_web";
    public const string Bubble = "overlay_bubble";
    public const string GlowRing = "chip_glow_ring";
    public const string SoftGlow = "fx_glow";
    public const string Shade = "soft-circle";
    public const string Notice = "notice_chest";
    public const string MaxStar = "icon_star";
    public const string Energy = "icon_energy";
    public const string BadgeDisc = "chip_badge_disc";
    public const string TimerWedge = "chip_timer_wedge";
    public const string TimerRing = "ring_timer";
}
