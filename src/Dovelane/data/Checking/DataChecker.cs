namespace Dovelane;

/// <summary>
/// The safety net of the balance tables: loads a folder of tables as the game would and adds what loading cannot
/// see — keys that name nothing, chains nothing makes, merges that go round in a circle, amounts that would
/// move a balance the wrong way or overflow it.
/// </summary>
public static class DataChecker
{
    /// <summary>Every problem of the tables in <paramref name="folder"/>, loading's first; empty when they are clean.</summary>
    public static List<DataProblem> Check(string folder) => Check(new DataAssistantS { SourceFolder = folder });

    /// <summary>
    /// Every problem of the tables a player's data folder gives the game: each of its table files (packed or not)
    /// over the shipped one, an unusable one reported and replaced by the shipped table, as the game reads them.
    /// </summary>
    public static List<DataProblem> CheckOverrides(string dataFolder, string shippedFolder, out IReadOnlyList<string> overrides)
    {
        var data = new DataAssistantS { SourceFolder = shippedFolder, PersistentFolder = dataFolder };
        var problems = Check(data);
        overrides = [.. data.Overrides];
        return problems;
    }

    /// <summary>Whether the folder holds every table file: a table set of its own rather than a data folder's overrides.</summary>
    public static bool IsTableSet(string folder) => DataAssistantS.TableFiles.All(file => File.Exists(Path.Combine(folder, file)));

    /// <summary>Reward types paid as a currency (quests, levels) rather than as an item of the catalogue.</summary>
    internal static bool IsRewardCurrency(string key) => ChipKey.TypeOf(key) is "XP" or "Jewel" or "Gold" or "Energy";

    /// <summary>Offer contents paid as a currency rather than as an item of the catalogue.</summary>
    internal static bool IsOfferCurrency(string key) => key is "Coin" or "Jewel";

    private static List<DataProblem> Check(DataAssistantS data)
    {
        data.LoadAll();
        var problems = new List<DataProblem>(data.LoadProblems);
        ReferenceCheck.Run(data, problems);
        ChainCheck.Run(data, problems);
        AmountCheck.Run(data, problems);
        return problems;
    }
}
