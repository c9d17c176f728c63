/*
 * Checks a toggle's value, its checkmark and its change event, both alone and in a group that
 * allows one active member. The toggles are changed by taps through the headless host or by code,
 * and the tests compare the resulting state with the recorded events, because a wrong extra event
 * would not show in the state.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class UIToggleTests
{
    [Fact]
    public void ClickFlipsTheToggleAndShowsItsCheckmarkWhileOn()
    {
        using var scene = new UiScene();
        var box = scene.Box("Sound", 100f, 100f, 100f, 100f);
        // The checkmark exists before the toggle is added and is never assigned, so the toggle
        // must find this child itself and hide it at once, as the first assertion needs no frame.
        // It covers the whole box, so the second tap lands where the checkmark is showing.
        var check = scene.Box("Checkmark", 0f, 0f, 100f, 100f, box);
        var toggle = box.AddComponent<UIToggle>();
        var changes = new List<bool>();
        toggle.OnValueChanged += changes.Add;

        Assert.False(check.ActiveSelf);

        scene.Host.Tap(new Vector2(150f, 150f));
        Assert.True(toggle.IsOn);
        Assert.True(check.ActiveSelf);

        scene.Host.Tap(new Vector2(150f, 150f));
        Assert.False(toggle.IsOn);
        Assert.False(check.ActiveSelf);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void GroupKeepsExactlyOneOnAndAClickCannotTurnItOff()
    {
        using var scene = new UiScene();
        var group = scene.Root.AddComponent<UIToggleGroup>();
        var toggles = new UIToggle[3];
        var offs = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var toggle = scene.Control<UIToggle>($"Tab{i}", i * 200f, 0f, 100f, 100f);
            toggle.Group = group;
            // The variable is declared inside the loop, so each handler reports its own toggle.
            toggle.OnValueChanged += on =>
            {
                if (!on)
                {
                    offs.Add(toggle.Name);
                }
            };
            toggles[i] = toggle;
        }

        toggles[0].IsOn = true;
        scene.Host.Tap(new Vector2(250f, 50f));
        // The second tap hits the toggle that is already on. The group must refuse to turn it off,
        // so the only off event is Tab0's, from the first tap.
        scene.Host.Tap(new Vector2(250f, 50f));

        Assert.Equal([false, true, false], toggles.Select(t => t.IsOn));
        Assert.Same(toggles[1], group.ActiveToggle);
        Assert.Equal(["Tab0"], offs);
    }

    [Fact]
    public void SetIsOnWithoutNotifyShowsTheValueSilently()
    {
        using var scene = new UiScene();
        var box = scene.Box("Music", 0f, 0f, 100f, 100f);
        var check = scene.Box("Checkmark", 0f, 0f, 10f, 10f, box);
        var toggle = box.AddComponent<UIToggle>();
        var changes = 0;
        toggle.OnValueChanged += _ => changes++;

        toggle.SetIsOnWithoutNotify(true);

        Assert.True(toggle.IsOn);
        // No frame runs in between, so the silent setter must update the checkmark itself.
        Assert.True(check.ActiveSelf);
        Assert.Equal(0, changes);
    }
}
