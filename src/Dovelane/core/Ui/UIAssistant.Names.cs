/*
 * Holds the strings that the class's other members match by exact value. OnSignal compares a view
 * signal's category and name with them, while OnBackKey, GoBack and the curtain switches compare
 * node names or hand them to World.Flow. They must stay const, because case labels and "is"
 * patterns use them.
 */
namespace Dovelane;

/// <summary>The names of screens, nodes, signals and sorting layers that the views are wired by.</summary>
public sealed partial class UIAssistant
{
    /// <summary>
    /// GetCurrentNodeName returns this when the flow's active name is empty; GoBack reads the flow
    /// directly and tests for length zero instead.
    /// </summary>
    public const string UNKNOWN = "Unknown";
    public const string VIEW_CATEGORY_DECORATION = "Decoration";
    public const string VIEW_CATEGORY_INGAME = "InGame";
    public const string VIEW_CATEGORY_EVENT_APPLE = "EventApple";
    /// <summary>
    /// Needs category "Decoration" as well before OnSignal runs EnterDecoration.
    /// </summary>
    public const string VIEW_NAME_DECORATION = "Main";
    public const string VIEW_NAME_GAMEFIELD = "GameField";
    /// <summary>
    /// Matched under any category: showing such a view clears canExit, so the back key then tries
    /// backHandlers and GoBack.
    /// </summary>
    public const string VIEW_NAME_BACKGROUND = "Background";
    /// <summary>
    /// SwitchView also picks the main music by this name; any other node gets the in-game music.
    /// </summary>
    public const string NODE_NAME_DECORATION = "Decoration";
    public const string NODE_NAME_INGAME = "InGame";
    public const string NODE_NAME_EVENT_APPLE = "EventApple";
    public const string NODE_NAME_EXIT = "Exit";
    public const string NODE_NAME_LEVEL = "Level";
    public const string NODE_NAME_INVENTORY = "Inventory";
    public const string NODE_NAME_EVENT_APPLE_GUIDE = "EventAppleGuide";
    public const string NODE_NAME_STARTER_PACK = "StarterPack";
    public const string NODE_NAME_DECO_CHOICE = "DecoChoice";
    public const string SIGNAL_CATEGORY_SHOW = "Show";
    public const string SIGNAL_NAME_EXIT = "Exit";
    public const string SIGNAL_NAME_TECHTREEVIEW = "TechTreeView";
    public const string SIGNAL_NAME_STORE = "Store";
    public const string SIGNAL_NAME_EVENT_APPLE_STORE = "EventAppleStore";
    public const string SIGNAL_NAME_EVENT_APPLE_GUIDE = "EventAppleGuide";
    public const string SIGNAL_NAME_ENERGYPOPUP = "EnergyPopup";
    public const string SIGNAL_NAME_RATEPOPUP = "RatePopup";
    public const string SIGNAL_NAME_INPUTMYID = "InputMyID";
    public const string SIGNAL_NAME_TASK = "Task";
    public const string SIGNAL_NAME_ALERTITEM = "AlertItem";
    public const string SIGNAL_NAME_DECO_LIST = "DecoList";
    public const string SIGNAL_NAME_DECO_CHOICE = "DecoChoice";
    public const string SIGNAL_NAME_STARTER_PACK = "StarterPack";
    public const string SIGNAL_NAME_COLLECTIONS = "Collections";
    public const string LAYER_CHIPS = "Chips";
    public const string LAYER_FOREGROUND = "Foreground";
    public const string LAYER_UI = "UI";
    public const string LAYER_TUTORIAL = "Tutorial";
}
