/*
 * Holds the strings by which templates are registered and asked for, so both sides share one
 * spelling. EffectTemplates registers each FX_ key, and TechTreeItemTemplate registers
 * TechTreeItem. GetItem and GetPrefab compare keys by ordinal, so case counts, and an unknown key
 * gives null and is reported once.
 */
namespace Dovelane;

/// <summary>The content keys other parts of the game ask for (constant name = key unless shown).</summary>
public sealed partial class ContentAssistant
{
    public const string FX_FlashCoin = "FX_FlashCoin";
    public const string FX_ShineLoop = "FX_ShineLoop";
    /// <summary>
    /// The constant's name and its key differ: GetItem(FX_Dust) finds the template made by
    /// BurstEffects.Unboxing, while the literal "FX_Dust" matches none of the effect templates.
    /// </summary>
    public const string FX_Dust = "FX_Unboxing";
    public const string FX_SparkleRing = "FX_SparkleRing";
    public const string FX_FlowerFirework = "FX_FlowerFirework";
    public const string FX_Bubble = "FX_Bubble";
    public const string FX_Clean = "FX_Clean";
    public const string FX_Sparkle = "FX_Sparkle";
    public const string FX_TextNew = "FX_TextNew";
    public const string FX_TextOmg = "FX_TextOmg";
    public const string FX_Heart = "FX_Heart";
    public const string FX_TextWow = "FX_TextWow";
    public const string FX_Water = "FX_Water";
    public const string FX_StarPop = "FX_StarPop";
    public const string FX_Bank = "FX_Bank";
    public const string FX_BrownChest = "FX_BrownChest";
    public const string FX_EnergyBox = "FX_EnergyBox";
    public const string FX_PurpleChest = "FX_PurpleChest";
    public const string DealSet = "DealSet";
    public const string BoxSet = "BoxSet";
    public const string SlotEmpty = "SlotEmpty";
    public const string GameCursor = "GameCursor";
    public const string TutorialHand = "TutorialHand";
    public const string InventoryItemView = "Inventory_Bag";
    /// <summary>
    /// The "#1" belongs to the key and is not a placeholder to fill in. TechTreeItemTemplate
    /// registers with this constant and TechTreeLayout creates with it, so they stay in step.
    /// </summary>
    public const string TechTreeItem = "TechTree_Item_#1";
    public const string TouchGuidePoint = "TouchGuidePoint";
    public const string ToastView = "ToastView";
    public const string MainMissionView = "MainMission";
    public const string CheckMission = "CheckMission";
    public const string DecoPreview = "DecoPreview";
    public const string DecoLongClickGauge = "DecoLongClickGauge";
    public const string StarBubble = "StarBubble";
    public const string Chip = "Chip";
    public const string TutorialLight = "TutorialLight";
    public const string CollectionCategoryItem = "Collection_Category_Item";
    public const string CollectionSubItem = "Collection_Sub_Item";
}
