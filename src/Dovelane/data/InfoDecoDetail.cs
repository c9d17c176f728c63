namespace Dovelane;

/// <summary>A decoration variant record; nothing fills these yet.</summary>
public sealed class InfoDecoDetail
{
    public string Key = "";
    public string Desc = "";
    public string ThumbKey = "";
    public string CoinName = "";
    public int Price;
    public int ShowAlways;
    public bool Purchased;
    public bool Selected;
}
