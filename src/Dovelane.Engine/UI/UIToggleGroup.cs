namespace Dovelane.Engine;

/// <summary>Keeps at most one of its enabled toggles on: turning one on turns the others off.</summary>
public sealed class UIToggleGroup : Component
{
    private readonly List<UIToggle> _toggles = [];

    /// <summary>The toggle that is on, or null.</summary>
    public UIToggle? ActiveToggle
    {
        get
        {
            foreach (var toggle in _toggles)
            {
                if (toggle.IsOn)
                {
                    return toggle;
                }
            }

            return null;
        }
    }

    internal void Add(UIToggle toggle)
    {
        if (_toggles.Contains(toggle))
        {
            return;
        }

        _toggles.Add(toggle);
        if (toggle.IsOn)
        {
            TurnOffAllBut(toggle);
        }
    }

    internal void Remove(UIToggle toggle) => _toggles.Remove(toggle);

    internal void TurnOffAllBut(UIToggle keep)
    {
        // NOTE: a copy, since a toggle's change handler may add or remove toggles.
        foreach (var toggle in _toggles.ToArray())
        {
            if (toggle != keep)
            {
                toggle.IsOn = false;
            }
        }
    }
}
