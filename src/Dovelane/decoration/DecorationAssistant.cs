using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The decoration world's manager: finds the quest decorations, puts a marker on every shown quest, and plays
/// the completion sequence when a quest is paid.
/// </summary>
public sealed class DecorationAssistant : Component
{
    public static DecorationAssistant? main { get; private set; }

    public readonly Dictionary<string, DecoContoroller> decoControls = [];

    private bool _checkMissionProcessing;

    /// <summary>A completion sequence runs: input is blocked and the camera and the back key stay still.</summary>
    public bool CheckMissionProcessing
    {
        get => _checkMissionProcessing;
        set
        {
            if (_checkMissionProcessing == value)
            {
                return;
            }

            _checkMissionProcessing = value;
            if (value)
            {
                UIAssistant.main?.ShowTransparentView();
            }
            else
            {
                UIAssistant.main?.HideTransparentView();
            }
        }
    }

    public Dictionary<string, DecoContoroller> GetDecoControls() => decoControls;

    protected override void Awake() => main = this;

    protected override void OnDestroy()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
