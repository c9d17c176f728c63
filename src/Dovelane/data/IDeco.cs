/*
 * Finds decoration records by key, possibly null, or lists them for browsing.
 */
namespace Dovelane;

/// <summary>Lookups on the decoration records.</summary>
public interface IDeco
{
    InfoDeco? GetInfoDeco(string key);

    InfoDecoDetail? GetInfoDecoDetail(string key);

    List<InfoDeco> GetInfoDecoList();

    List<InfoDecoDetail> GetInfoDecoDetailList();
}
