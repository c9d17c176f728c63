using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One cell of the item chain viewer: a level of the chain (<see cref="index"/> is that level) or an item of
/// the product or source lists (<see cref="index"/> is -1). A list cell takes the viewer to its item.
/// </summary>
public sealed class TechTreeItem : Component
{
    public const int ListIndex = -1;

    public SceneObject? effectObject;
    public UIImage? iconImg;
    public SceneObject? defaultLock;
    public UILabel? indexText;
    public string chipName = "";
    public int chipLevel;
    public int index = ListIndex;

    /// <summary>Draws the cell: locked by default; a chain level shows its icon once discovered or while viewed.</summary>
    public void UpdateItem(string chipName, int chipLevel, int index)
    {
        this.chipName = chipName;
        this.chipLevel = chipLevel;
        this.index = index;
        effectObject?.SetActive(chipLevel == index);
        defaultLock?.SetActive(true);
        iconImg?.SceneObject.SetActive(false);
        indexText?.SceneObject.SetActive(index > 0);
        if (index > 0)
        {
            if (indexText is not null)
            {
                indexText.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            var discovered = ProfileAssistant.main?.local_profile.GetItemUnlockLevelList(chipName).Contains(index) ?? false;
            if (discovered || chipLevel == index)
            {
                UpdateIcon(chipName, index);
            }
        }
        else
        {
            UpdateIcon(chipName, chipLevel);
        }
    }

    public void UpdateIcon(string chipName, int chipLevel)
    {
        if (iconImg is not null)
        {
            iconImg.Sprite = FieldAssistant.main?.GetChipImage(chipName, chipLevel);
            iconImg.SceneObject.SetActive(true);
        }

        defaultLock?.SetActive(false);
    }

    /// <summary>A list cell moves the viewer to its item; chain cells and a redraw in progress ignore the tap.</summary>
    public void OnClick()
    {
        if (index != ListIndex || string.IsNullOrEmpty(chipName) || TechTree.techTreeBusy)
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
        UIAssistant.RaiseUpdateTechTree(chipName, chipLevel);
    }
}
