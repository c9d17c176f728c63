using System.Numerics;

namespace Dovelane.Engine;

/// <summary>
/// A one-line text field. A click focuses it; while focused it takes the typed characters and the
/// editing keys, Enter submits, and a press anywhere else lets go. It shows its text in the child
/// "Text" (made when missing), the child "Placeholder" while empty, and a blinking caret.
/// </summary>
public sealed class UITextInput : UISelectable, IPointerClickHandler
{
    private string _text = "";
    private UIImage? _caret;
    private bool _caretMoved = true;
    private double _blinkStart;

    public UILabel? TextLabel { get; set; }

    public UILabel? Placeholder { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Seconds the caret stays shown, then hidden; 0 keeps it shown.</summary>
    public float CaretBlinkSeconds { get; set; } = 0.5f;

    public float CaretWidth { get; set; } = 4f;

    public bool IsFocused { get; private set; }

    /// <summary>Characters before the caret.</summary>
    public int CaretPosition { get; private set; }

    public bool IsCaretShown => _caret is { SceneObject.ActiveSelf: true };

    /// <summary>Set by code: cut to <see cref="MaxLength"/>, caret to the end, no change event.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = MaxLength > 0 && value.Length > MaxLength ? value[..MaxLength] : value;
            MoveCaret(_text.Length);
        }
    }

    /// <summary>Raised once a frame in which the player changed the text.</summary>
    public event Action<string>? OnValueChanged;

    /// <summary>Raised when the player presses Enter in the field.</summary>
    public event Action<string>? OnSubmit;

    public void Focus()
    {
        if (!IsInteractable)
        {
            return;
        }

        IsFocused = true;
        MoveCaret(_text.Length);
    }

    public void Blur() => IsFocused = false;

    public void OnPointerClick(PointerEvent pointer) => Focus();

    protected internal override void Awake()
    {
        base.Awake();
        TextLabel ??= SceneObject.Find("Text")?.GetComponent<UILabel>() ?? CreateTextLabel();
        Placeholder ??= SceneObject.Find("Placeholder")?.GetComponent<UILabel>();
    }

    protected internal override void OnDisable() => Blur();

    protected internal override void Update()
    {
        if (!IsFocused)
        {
            return;
        }

        var input = World.Input;
        if (!IsInteractable || (input.PointerDown && !UITree.IsSelfOrDescendant(World.Events.PressedObject, SceneObject)))
        {
            Blur();
            return;
        }

        var before = _text;
        var caret = UITextEditing.Apply(input, ref _text, CaretPosition, MaxLength);
        if (caret != CaretPosition || !ReferenceEquals(before, _text))
        {
            MoveCaret(caret);
        }

        if (!ReferenceEquals(before, _text))
        {
            OnValueChanged?.Invoke(_text);
        }

        if (input.WasKeyPressed(Key.Enter))
        {
            Blur();
            OnSubmit?.Invoke(_text);
        }
    }

    protected internal override void LateUpdate()
    {
        if (TextLabel is not null)
        {
            TextLabel.Text = _text;
        }

        Placeholder?.SceneObject.SetActive(_text.Length == 0);
        var blinkOn = CaretBlinkSeconds <= 0f || (World.Time.UnscaledTime - _blinkStart) % (2.0 * CaretBlinkSeconds) < CaretBlinkSeconds;
        var show = IsFocused && blinkOn && TextLabel is not null;
        if (show && _caretMoved)
        {
            PlaceCaret(TextLabel!);
        }

        _caret?.SceneObject.SetActive(show);
    }

    private void MoveCaret(int position)
    {
        CaretPosition = Math.Clamp(position, 0, _text.Length);
        _caretMoved = true;
        _blinkStart = World.Time.UnscaledTime;
    }

    private UILabel CreateTextLabel()
    {
        var label = new SceneObject(World, "Text", SceneObject).AddComponent<UILabel>();
        label.Align = TextAlign.Left;
        label.UIRect.Stretch(left: 16f, right: 16f);
        return label;
    }

    private void PlaceCaret(UILabel label)
    {
        if (_caret is null)
        {
            _caret = new SceneObject(World, "Caret", SceneObject).AddComponent<UIImage>();
            _caret.RaycastTarget = false;
            _caret.UIRect.SetAnchor(UIAnchor.TopLeft, movePivot: false);
        }

        // NOTE: last among the children, so the caret draws over the text.
        _caret.SceneObject.SetAsLastSibling();
        _caret.Color = label.Color;

        var measurer = World.TextMeasurer;
        var full = measurer.Measure(_text, label.Font, label.FontSize).X;
        var before = CaretPosition == _text.Length ? full : measurer.Measure(_text[..CaretPosition], label.Font, label.FontSize).X;
        var box = label.UIRect.Rect;
        var start = ((int)label.Align % 3) switch
        {
            0 => box.Left,
            1 => box.Center.X - (full / 2f),
            _ => box.Right - full,
        };
        var own = UIRect.Rect;
        _caret.UIRect.AnchoredPosition = new Vector2(start + before - own.X, box.Center.Y - own.Y);
        _caret.UIRect.SizeDelta = new Vector2(CaretWidth, label.FontSize);
        _caretMoved = false;
    }
}
