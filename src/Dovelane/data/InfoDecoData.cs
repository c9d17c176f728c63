namespace Dovelane;

/// <summary>The decoration records; no table file exists for them, so both maps stay empty and every lookup finds none.</summary>
public sealed class InfoDecoData : IDeco
{
    public Dictionary<string, InfoDeco> infoDecoData = [];
    public Dictionary<string, InfoDecoDetail> infoDecoDetailData = [];

    public InfoDeco? GetInfoDeco(string key) => TableMap.Find(infoDecoData, key);

    public InfoDecoDetail? GetInfoDecoDetail(string key) => TableMap.Find(infoDecoDetailData, key);

    public List<InfoDeco> GetInfoDecoList() => [.. infoDecoData.Values];

    public List<InfoDecoDetail> GetInfoDecoDetailList() => [.. infoDecoDetailData.Values];
}
