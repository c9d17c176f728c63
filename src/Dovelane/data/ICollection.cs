namespace Dovelane;

/// <summary>Lookups on the collections.</summary>
public interface ICollection
{
    List<string> GetCategoryList();

    List<InfoCollection> GetInfoCollections(string categoryName);
}
