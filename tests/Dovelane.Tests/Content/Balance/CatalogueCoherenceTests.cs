/*
 * Checks that the shipped item and producer tables refer to each other correctly and agree with
 * ChipArt. ShippedTables supplies the records, and the tests follow the keys in them: from tables
 * to items, from items to producer records, and along merges from level to level. Broken
 * references are mostly gathered into lists before asserting, so that one failure names all of
 * them. NamedChipKeys is the shared collector behind the check that named chips exist.
 */
using System.Text.Json;

namespace Dovelane.Tests.Content.Balance;

/// <summary>The shipped catalogue and producer tables hang together: every key they name exists, chains match the art, every chip can be made.</summary>
public sealed class CatalogueCoherenceTests
{
    // Goods of real-money products that are currencies rather than chips.
    private static readonly HashSet<string> CurrencyGoods = new(["Coin", "Jewel"], StringComparer.Ordinal);

    /// <summary>
    /// Each file name becomes its own theory case, so a failure shows which table is at fault.
    /// </summary>
    public static TheoryData<string> Files => [.. ShippedTables.FileNames];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryTableIsOneObjectOfRecordObjects(string fileName)
    {
        var root = ShippedTables.Root(fileName);

        Assert.Equal(JsonValueKind.Object, root.ValueKind);
        var records = ShippedTables.Records(fileName);
        Assert.NotEmpty(records);
        Assert.All(records, r => Assert.Equal(JsonValueKind.Object, r.Value.ValueKind));
    }

    [Fact]
    public void EveryChipKeyThatATableNamesIsAnItemRecord()
    {
        var items = ShippedTables.Items();
        var named = NamedChipKeys().ToList();

        var missing = named.Where(n => !items.ContainsKey(n.Key)).Select(n => $"{n.Where} names {n.Key}").ToList();

        // Without this floor, a collector that found nothing, for instance after a field was
        // renamed, would leave the missing list empty and the test would pass without checking
        // anything.
        Assert.True(named.Count > 500, $"only {named.Count} keys were collected");
        Assert.Empty(missing);
    }

    [Fact]
    public void EveryProducerPointerOfAnItemFindsItsRecord()
    {
        // Maps each pointer field of an item to the table its value must be found in. Two fields
        // share one table.
        var tables = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["ReachingProduct"] = "Info_ReachingProduct.json",
            ["SelfReachingProduct"] = "Info_ReachingProduct.json",
            ["DisposableProduct"] = "Info_DisposableProduct.json",
            ["Chest"] = "Info_Chest.json",
            ["ItemTap"] = "Info_ItemTap.json",
        };
        // Distinct is needed because ToDictionary throws on a repeated key, and
        // Info_ReachingProduct.json occurs twice among the values.
        var keys = tables.Values.Distinct().ToDictionary(f => f, f => ShippedTables.Records(f).Select(r => r.Key).ToHashSet(StringComparer.Ordinal));

        // An empty text means that the item has no such pointer and is passed over; any other text
        // must be a key of the mapped table.
        var broken = ShippedTables.Items().Values
            .SelectMany(item => tables.Where(t => item.Text(t.Key).Length > 0 && !keys[t.Value].Contains(item.Text(t.Key)))
                .Select(t => $"{item.Text("Name")}.{t.Key} = {item.Text(t.Key)}"))
            .ToList();

        Assert.Empty(broken);
    }

    [Fact]
    public void EveryChainHasOneRecordPerLevelOfItsArt()
    {
        var items = ShippedTables.Items();

        foreach (var chain in ChipArt.Chains)
        {
            var name = chain.ToString();
            var levels = items.Values.Where(i => i.Text("TypeName") == name).Select(i => i.Int("Level", 1)).Order().ToList();
            // NOTE: a hidden box stays out of the catalogue: a catalogued key is never read as a hidden box.
            var expected = chain == ProducerName.HiddenBox ? [] : Enumerable.Range(1, ChipArt.LevelCount(chain)).ToList();
            // Comparing sorted sequences also catches duplicates: levels 1, 1, 2 do not equal 1,
            // 2. For HiddenBox the expected list is empty, so a single record would fail.
            Assert.True(expected.SequenceEqual(levels), $"{name} has levels [{string.Join(", ", levels)}]");
            Assert.All(levels, l => Assert.True(items.ContainsKey(ShippedTables.ChipKey(name, l)), $"{name} level {l} is not keyed by its chip key"));
        }
    }

    [Fact]
    public void MergesClimbOneLevelWithinTheirChainAndShareTheChainId()
    {
        var items = ShippedTables.Items();
        var idOfChain = new Dictionary<int, string>();

        foreach (var (key, item) in items)
        {
            var chain = item.Text("TypeName");
            var level = item.Int("Level", 1);
            var last = level == ChipArt.LevelCount(chain);
            // Each level must merge into the next and the last into nothing. Tools has 10 levels,
            // so level 9 names the key of level 10, and level 10 has an empty Merge.
            Assert.Equal(last ? "" : ShippedTables.ChipKey(chain, level + 1), item.Text("Merge"));
            // TryAdd succeeds for the first item with an Id, and the assertion then holds
            // trivially. For later items with that Id it compares the chain stored first, so two
            // chains sharing an Id fail.
            Assert.Equal(chain, idOfChain.TryAdd(item.Int("Id"), chain) ? chain : idOfChain[item.Int("Id")]);
            Assert.True(item.Text("EventKey") is "MAIN" or "EVENT_APPLE", $"{key} has event key {item.Text("EventKey")}");
        }
    }

    [Fact]
    public void EveryItemCanBeMadeFromAProducerOrAMerge()
    {
        var items = ShippedTables.Items();
        var made = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in new[] { "Info_ReachingProduct.json", "Info_DisposableProduct.json", "Info_Chest.json" })
        {
            foreach (var (_, record) in ShippedTables.Records(file))
            {
                // Everything the three producer tables can yield is the starting set for the merge
                // search below.
                made.UnionWith(record.Strings("Items"));
                made.UnionWith(record.Strings("Consumed"));
            }
        }

        var frontier = new Queue<string>(made);
        // Follows merges and merge spawns outwards from the starting set. HashSet.Add returns
        // false for a known key, so no result is queued again and the loop ends even if merges
        // formed a circle.
        while (frontier.TryDequeue(out var key))
        {
            // A key without an item record has no merges to follow, so it is skipped here instead
            // of failing this test.
            if (!items.TryGetValue(key, out var item))
            {
                continue;
            }

            foreach (var next in new[] { item.Text("Merge"), item.Text("MergeSpawn1"), item.Text("MergeSpawn2") })
            {
                if (next.Length > 0 && made.Add(next))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        var unmade = items.Keys.Where(k => !made.Contains(k)).ToList();
        Assert.True(unmade.Count == 0, $"nothing makes {string.Join(", ", unmade)}");
    }

    [Theory]
    [InlineData("Info_ReachingProduct.json")]
    [InlineData("Info_DisposableProduct.json")]
    [InlineData("Info_Chest.json")]
    public void EveryProducerHasOneWeightPerProductAndSomethingToMake(string fileName)
    {
        foreach (var (key, record) in ShippedTables.Records(fileName))
        {
            Assert.Equal(key, record.Text("Name"));
            Assert.NotEmpty(record.Strings("Items"));
            // The two lists must be equally long: three products with two weights fail.
            Assert.Equal(record.Strings("Items").Count, record.Ints("Probability").Count);
            Assert.All(record.Ints("Probability"), w => Assert.True(w > 0, $"{key} has a weight of {w}"));
            // Consumed may be empty, unlike Items, but then its weights must be empty too.
            Assert.Equal(record.Strings("Consumed").Count, record.Ints("ConsumedProbability").Count);
            if (fileName == "Info_ReachingProduct.json")
            {
                // Only this table has charges. Its three charge lists must have the same length,
                // and at least one entry.
                var charges = record.Ints("ChargeTime").Count;
                Assert.True(charges > 0 && charges == record.Ints("ChargeAmount").Count && charges == record.Ints("SpeedUpJewel").Count, key);
                Assert.True(record.Int("MaxAmount") > 0, key);
            }
        }
    }

    /// <summary>
    /// Yields each chip key together with the place that names it, so a failure can point to the
    /// record. Keys named more than once are yielded more than once, and the caller's count
    /// includes them.
    /// </summary>
    private static IEnumerable<(string Where, string Key)> NamedChipKeys()
    {
        foreach (var (key, item) in ShippedTables.Items())
        {
            foreach (var field in new[] { "Merge", "MergeSpawn1", "MergeSpawn2" })
            {
                if (item.Text(field).Length > 0)
                {
                    yield return ($"{key}.{field}", item.Text(field));
                }
            }
        }

        foreach (var (file, fields) in new (string, string[])[]
        {
            ("Info_ReachingProduct.json", ["Items"]), ("Info_DisposableProduct.json", ["Items", "Consumed"]), ("Info_Chest.json", ["Items"]),
            ("Info_Level.json", ["Reward"]), ("Info_Quest.json", ["Reward"]), ("Info_Mission_Main.json", ["NeedItem", "RewardItem"]),
            ("Info_Shop.json", ["ItemKey"]), ("Info_Shop_InApp.json", ["ItemKey"]),
        })
        {
            foreach (var (key, record) in ShippedTables.Records(file))
            {
                // Coin and Jewel are dropped because they are currencies and would otherwise be
                // reported as missing items.
                foreach (var chip in fields.SelectMany(f => record.Strings(f)).Where(c => !CurrencyGoods.Contains(c)))
                {
                    yield return ($"{file} {key}", chip);
                }
            }
        }

        // This table and the collection table name one chip in a single text field. Their values
        // are yielded unfiltered, so an empty one is also looked up among the items.
        foreach (var (key, record) in ShippedTables.Records("Info_FlashSale.json"))
        {
            yield return ($"Info_FlashSale.json {key}", record.Text("Name"));
        }

        foreach (var (key, record) in ShippedTables.Records("Info_Collection.json"))
        {
            yield return ($"Info_Collection.json {key}", record.Text("CategoryImgKey"));
        }
    }
}
