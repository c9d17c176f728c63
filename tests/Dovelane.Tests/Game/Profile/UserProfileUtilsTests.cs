/*
 * Checks how a profile is read from and written to the device store, key by key. Each test opens a
 * ProfileWorld, optionally puts raw text into its Store, and calls ReadProfileFromDevice; the save
 * tests pass the result straight to WriteProfileOnDevice and look at LastSaved. Stored text must
 * be set before the read, since the profile is built from it then. The expected start values
 * appear both as profile fields and as saved text, so changing a default means changing both.
 */
namespace Dovelane.Tests.Game.Profile;

public class UserProfileUtilsTests
{
    [Fact]
    public void PlayerWhoNeverSavedStartsWithTheStartValues()
    {
        using var world = new ProfileWorld();

        var profile = UserProfileUtils.ReadProfileFromDevice();

        Assert.Equal(1, profile.user_level);
        Assert.Equal(0, profile.user_exp);
        Assert.Equal(100, profile.user_energe);
        Assert.Equal(0, profile.user_gold);
        Assert.Equal(100, profile.user_jewel);
        Assert.Equal(0, profile.user_star);
        Assert.Equal(5, profile.inventory_max_size);
        Assert.Equal(2, profile.store_refresh_count);
        Assert.Equal(5, profile.free_energy_ad_limit);
        Assert.Equal(5, profile.free_energy_cost_jewel);
        Assert.Equal(1, profile.current_level);
        Assert.Equal(0, profile.agree_terms_version);
        Assert.Equal("", profile.tutorial_step);
        Assert.Equal("260301", profile.install_date);
        Assert.False(profile.logged_retention_day1);
        Assert.False(profile.logged_retention_day7);
        Assert.Empty(profile.fieldData);
        Assert.Empty(profile.timeData);
        // Absent keys are a normal start and log nothing, unlike a value that cannot be parsed.
        Assert.Empty(world.LogLines);
    }

    /// <summary>
    /// Collections are saved as JSON text, while the retention flags use .NET's own Boolean text,
    /// "False" with a capital.
    /// </summary>
    [Theory]
    [InlineData("pf_field_data", "{}")]
    [InlineData("pf_user_level_data", "1")]
    [InlineData("pf_user_exp_data", "0")]
    [InlineData("pf_user_energe_data", "100")]
    [InlineData("pf_user_gold_data", "0")]
    [InlineData("pf_user_jewel_data", "100")]
    [InlineData("pf_user_star_data", "0")]
    [InlineData("pf_item_unlock_level_data", "{}")]
    [InlineData("pf_inventory_max_size", "5")]
    [InlineData("pf_inventory_data", "[]")]
    [InlineData("pf_bonusbutton_data", "{}")]
    [InlineData("pf_store_refresh_count", "2")]
    [InlineData("pf_store_items_data", "{}")]
    [InlineData("pf_purchased_items", "{}")]
    [InlineData("pf_need_product", "{}")]
    [InlineData("pf_tutorial_step", "")]
    [InlineData("pf_free_energy_ad_limit", "5")]
    [InlineData("pf_free_energy_cost_jewel", "5")]
    [InlineData("pf_quest_complete_list_data", "{}")]
    [InlineData("pf_current_level", "1")]
    [InlineData("pf_terms_gdpr", "0")]
    [InlineData("pf_install_date", "260301")]
    [InlineData("pf_retention_day1", "False")]
    [InlineData("pf_retention_day7", "False")]
    public void NewPlayersSaveHoldsTheDefaultOfEveryKey(string key, string text)
    {
        using var world = new ProfileWorld();

        UserProfileUtils.WriteProfileOnDevice(UserProfileUtils.ReadProfileFromDevice());

        Assert.Equal(text, world.Store.LastSaved[key]);
    }

    [Fact]
    public void NewPlayersSaveHoldsOnlyTheLastSaveTimer()
    {
        using var world = new ProfileWorld();

        UserProfileUtils.WriteProfileOnDevice(UserProfileUtils.ReadProfileFromDevice());

        // The 24 keys listed in the theory above plus pf_time_data make 25, so a newly saved key
        // fails here until it is given its own row and counted.
        Assert.Equal(25, world.Store.LastSaved.Count);
        // The clock is read again after the save, so the texts match only while the world's clock
        // stands still in between.
        var expected = MomentText.FromClock(world.Clock);
        Assert.Equal("{\"LastSave\":\"" + expected + "\"}", world.Store.LastSaved["pf_time_data"]);
        Assert.Equal(1, world.Store.Saves);
    }

    /// <summary>
    /// A number below its minimum is replaced, and the replacement need not be the nearest allowed
    /// value: energy -1 becomes the start value 100, whereas an inventory size of 3 becomes 5.
    /// Larger values such as energy 250 pass unchanged.
    /// </summary>
    [Theory]
    [InlineData("pf_user_level_data", "0", 1)]
    [InlineData("pf_user_level_data", "-3", 1)]
    [InlineData("pf_inventory_max_size", "3", 5)]
    [InlineData("pf_inventory_max_size", "8", 8)]
    [InlineData("pf_user_energe_data", "-1", 100)]
    [InlineData("pf_user_energe_data", "250", 250)]
    [InlineData("pf_current_level", "0", 1)]
    public void StoredNumbersFollowTheirLowerBoundRules(string key, string stored, int expected)
    {
        using var world = new ProfileWorld();
        world.Store.SetString(key, stored);

        var profile = UserProfileUtils.ReadProfileFromDevice();

        // The last arm serves pf_current_level, so a row with a new key needs its own arm or it
        // would be compared with the wrong field.
        var actual = key switch
        {
            "pf_user_level_data" => profile.user_level,
            "pf_inventory_max_size" => profile.inventory_max_size,
            "pf_user_energe_data" => profile.user_energe,
            _ => profile.current_level,
        };
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void UnparsableEnergyReadsAsZeroNotAsTheStartValue()
    {
        using var world = new ProfileWorld();
        world.Store.SetString("pf_user_energe_data", "lots");
        world.Store.SetString("pf_user_gold_data", "42");

        var profile = UserProfileUtils.ReadProfileFromDevice();

        // Text that is no number gives 0, and 0 is not negative, so the rule that turns -1 into
        // 100 does not apply.
        Assert.Equal(0, profile.user_energe);
        // One unreadable key does not spoil the others: gold is still read.
        Assert.Equal(42, profile.user_gold);
        // Assert.Single returns the one log line, which must name the key that failed.
        Assert.Contains("pf_user_energe_data", Assert.Single(world.LogLines));
    }
}
