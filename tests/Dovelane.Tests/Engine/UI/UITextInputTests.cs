/*
 * Checks a single-line text field: focus, typing, caret movement, length limit, submit,
 * placeholder and the blinking caret. Field builds a scene with one input, a tap at InField gives
 * it focus, and Type or PressKey then feeds the keyboard. Typed characters are queued on the
 * world's input and reach the field when a frame runs, so without focus they are lost.
 */
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Tests.Engine.UI;

public class UITextInputTests
{
    /// <summary>
    /// The centre of the field that Field creates, which covers (100, 100) to (500, 200).
    /// </summary>
    private static readonly Vector2 InField = new(300f, 150f);

    [Fact]
    public void ClickFocusesAndTypedCharactersGoInAtTheCaret()
    {
        var (scene, input) = Field();
        var changes = new List<string>();
        input.OnValueChanged += changes.Add;

        // Typed before the field has focus. These characters must be dropped, not kept for later,
        // or the final text would hold them twice.
        Type(scene, "ab");
        Assert.Equal("", input.Text);

        scene.Host.Tap(InField);
        Assert.True(input.IsFocused);
        Type(scene, "ab");
        // The tab is a control character and must not enter the text.
        Type(scene, "c\t");

        Assert.Equal("abc", input.Text);
        Assert.Equal(3, input.CaretPosition);
        // One change is raised for each frame with input, not for each character: "ab" arrives in
        // a single frame and gives one entry.
        Assert.Equal(["ab", "abc"], changes);
        Assert.Equal("abc", input.TextLabel!.Text);
    }

    [Fact]
    public void EditingKeysMoveTheCaretAndDelete()
    {
        var (scene, input) = Field();
        input.Text = "hello";
        scene.Host.Tap(InField);

        scene.Host.PressKey(Key.Home);
        scene.Host.PressKey(Key.Delete);
        Assert.Equal(("ello", 0), (input.Text, input.CaretPosition));

        scene.Host.PressKey(Key.End);
        scene.Host.PressKey(Key.Backspace);
        Assert.Equal(("ell", 3), (input.Text, input.CaretPosition));

        // Left takes the caret from 3 to 2, so X goes in between "el" and "l" and the caret ends
        // after it, at 3.
        scene.Host.PressKey(Key.Left);
        Type(scene, "X");
        Assert.Equal(("elXl", 3), (input.Text, input.CaretPosition));

        scene.Host.PressKey(Key.Right);
        // The caret is already at the end, 4, so this second Right must do nothing. Backspace then
        // removes the final "l".
        scene.Host.PressKey(Key.Right);
        scene.Host.PressKey(Key.Backspace);
        Assert.Equal(("elX", 3), (input.Text, input.CaretPosition));

        scene.Host.PressKey(Key.Home);
        // At position 0 both Backspace and Left must leave text and caret unchanged.
        scene.Host.PressKey(Key.Backspace);
        scene.Host.PressKey(Key.Left);
        Assert.Equal(("elX", 0), (input.Text, input.CaretPosition));
    }

    [Fact]
    public void MaxLengthStopsTypingAndCutsTextSetByCode()
    {
        var (scene, input) = Field();
        input.MaxLength = 4;
        scene.Host.Tap(InField);

        Type(scene, "abcdef");
        Assert.Equal("abcd", input.Text);

        // Text set by code is cut to the limit as well, keeping the first characters.
        input.Text = "123456";
        Assert.Equal("1234", input.Text);
    }

    [Fact]
    public void EnterSubmitsTheTextAndLetsGo()
    {
        var (scene, input) = Field();
        var submitted = new List<string>();
        input.OnSubmit += submitted.Add;
        scene.Host.Tap(InField);
        Type(scene, "Ada");

        scene.Host.PressKey(Key.Enter);

        Assert.Equal(["Ada"], submitted);
        Assert.False(input.IsFocused);
    }

    [Fact]
    public void PressElsewhereLetsGoButAPressOnTheFieldKeepsFocus()
    {
        var (scene, input) = Field();
        scene.Box("Other", 0f, 1000f, 1080f, 200f);
        scene.Host.Tap(InField);

        // The press hits a child object, so the field has to treat its descendants as part of
        // itself when it decides whether to let go.
        scene.Host.Tap(new Vector2(120f, 150f)); // on the field's own text label
        Assert.True(input.IsFocused);

        scene.Host.Tap(new Vector2(500f, 1100f));
        Assert.False(input.IsFocused);
        Type(scene, "x");
        Assert.Equal("", input.Text);
    }

    [Fact]
    public void PlaceholderShowsOnlyWhileTheTextIsEmpty()
    {
        using var scene = new UiScene();
        var field = scene.Box("Name", 100f, 100f, 400f, 100f);
        // Created before the input is added and never assigned to it; the input has to find it
        // among its children.
        var placeholder = new SceneObject(scene.World, "Placeholder", field).AddComponent<UILabel>();
        var input = field.AddComponent<UITextInput>();

        scene.Host.Step();
        Assert.True(placeholder.SceneObject.ActiveSelf);

        input.Text = "Ada";
        scene.Host.Step();
        Assert.False(placeholder.SceneObject.ActiveSelf);
        Assert.Same(placeholder, input.Placeholder);
    }

    [Fact]
    public void CaretBlinksOnlyWhileFocused()
    {
        var (scene, input) = Field();
        scene.Host.Step();
        Assert.False(input.IsCaretShown);

        scene.Host.Tap(InField);
        Assert.True(input.IsCaretShown);

        // The checks fall at about 0.25, 0.75 and 1.25 after focus, the middle of half-second on
        // and off phases, so a frame more or less does not change the result.
        scene.Host.Advance(0.25f);
        Assert.True(input.IsCaretShown);

        scene.Host.Advance(0.5f);
        Assert.False(input.IsCaretShown);

        scene.Host.Advance(0.5f);
        Assert.True(input.IsCaretShown);

        input.Blur();
        scene.Host.Step();
        Assert.False(input.IsCaretShown);
    }

    [Fact]
    public void CaretSitsAfterTheCharactersBeforeIt()
    {
        var (scene, input) = Field();
        var label = input.TextLabel!;
        label.FontSize = 40f;
        scene.Host.Tap(InField);
        Type(scene, "abcd");
        scene.Host.PressKey(Key.Left);

        var caret = input.SceneObject.Find("Caret")!.GetComponent<UIRect>()!;
        // The caret stands before "d", so its x is the label's left edge plus the measured width
        // of "abc" in the label's font and size.
        var expected = label.UIRect.Rect.Left + scene.World.TextMeasurer.Measure("abc", label.Font, 40f).X;

        Assert.Equal(expected, caret.CanvasCenter.X, 3);
        Assert.Equal(label.UIRect.Rect.Center.Y, caret.CanvasCenter.Y, 3);
        // As the last child, the caret is drawn over the label.
        Assert.Same(caret.SceneObject, input.SceneObject.GetChild(input.SceneObject.ChildCount - 1));
    }

    private static (UiScene Scene, UITextInput Input) Field()
    {
        var scene = new UiScene();
        var input = scene.Control<UITextInput>("Name", 100f, 100f, 400f, 100f);
        return (scene, input);
    }

    /// <summary>
    /// Queues the whole string and then runs one frame, so the field receives all its characters
    /// together.
    /// </summary>
    private static void Type(UiScene scene, string text)
    {
        foreach (var c in text)
        {
            scene.World.Input.Type(c);
        }

        scene.Host.Step();
    }
}
