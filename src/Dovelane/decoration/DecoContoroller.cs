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

    public void AssignObjects(SceneObject? _messy, SceneObject? _repaired, SceneObject? _missionPoint)
    {
        MessyParent = _messy;
        RepairedParent = _repaired;
        MissionPointParent = _missionPoint;
    }

    public void SetAnimTerm(float time) => animTerm = time;
}
