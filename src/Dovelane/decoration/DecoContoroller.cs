using System.Collections;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>A quest decoration: its messy and repaired groups, the point of its marker, and the show of its repair.</summary>
public sealed class DecoContoroller : Component
{
    public const string Messy = "Messy";
    public const string Repaired = "Repaired";
    public const string MissionPoint = "MissionPoint";

    public SceneObject? MessyParent;
    public SceneObject? RepairedParent;
    public SceneObject? MissionPointParent;
    public float animTerm;
    public readonly List<DecorationAnimation> messyAnims = [];
    public readonly List<DecorationAnimation> repairedAnims = [];

    /// <summary>The decoration shows its repaired state (at start for a completed quest, or after its show).</summary>
    public bool IsRepaired => RepairedParent is { ActiveSelf: true } && MessyParent is not { ActiveSelf: true };

    public void AssignObjects(SceneObject? _messy, SceneObject? _repaired, SceneObject? _missionPoint)
    {
        MessyParent = _messy;
        RepairedParent = _repaired;
        MissionPointParent = _missionPoint;
    }

    public void SetAnimTerm(float time) => animTerm = time;

    /// <summary>Shows the messy group for an open quest and the repaired one for a completed quest.</summary>
    public void Initialize(bool completed)
    {
        MessyParent?.SetActive(!completed);
        RepairedParent?.SetActive(completed);
        MissionPointParent?.SetActive(true);
    }

    public SceneObject? GetMissionPointTransform() => MissionPointParent;

    /// <summary>The repair's show: the messy steps in order, the pause, then the repaired steps in order.</summary>
    public IEnumerator OnShowCompleteAnimation()
    {
        // NOTE: the repaired group hides first, so its steps start from nothing when it shows again.
        RepairedParent?.SetActive(false);
        foreach (var anim in messyAnims)
        {
            if (anim is not null)
            {
                yield return anim.Play(null);
            }
        }

        MessyParent?.SetActive(false);
        if (repairedAnims.Count == 0)
        {
            yield return null;
            RepairedParent?.SetActive(true);
            yield break;
        }

        if (messyAnims.Count > 0)
        {
            yield return new WaitForSeconds(animTerm);
        }

        // NOTE: every step's pieces are hidden before the group shows, so a later step's do not show before its turn.
        foreach (var anim in repairedAnims)
        {
            anim?.PrepareToArrive();
        }

        RepairedParent?.SetActive(true);
        foreach (var anim in repairedAnims)
        {
            if (anim is not null)
            {
                yield return anim.Play(null);
            }
        }
    }
}
