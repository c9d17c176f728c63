namespace Dovelane;

/// <summary>A decoration record; nothing fills these yet.</summary>
public sealed class InfoDeco
{
    public string Key = "";
    public string Desc = "";
    public List<int> NeedCompleteQuest = [];
    public List<string> TargetObjects = [];
}
