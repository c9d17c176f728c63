/*
 * Checks that a profile survives being written and read again, both through a preference store in
 * memory and through the real save file. A relaunch is played by closing one world and opening
 * another over the same store or folder. UserProfileUtils takes no world as an argument, so a
 * world must be open before its methods are called.
 */
using Dovelane.Engine;

namespace Dovelane.Tests.Game.Profile;

public class ProfileRoundTripTests
{
    [Fact]
    public void FullProfileReadsBackExactlyAfterARelaunch()
    {
        var store = new CountingPreferenceStore();
        var written = FullProfile.Make();
        // The block ends the first world before the second one starts; only the store carries data
        // across.
        using (new ProfileWorld(store))
        {
            UserProfileUtils.WriteProfileOnDevice(written);
        }

        using var relaunched = new ProfileWorld(store);
        var read = UserProfileUtils.ReadProfileFromDevice();

        Assert.Equivalent(written, read, strict: true);
        // Equivalent ignores the order of items in a collection, so the key order of a slot is
        // compared separately.
        Assert.Equal(written.fieldData["MAIN"][1].Keys, read.fieldData["MAIN"][1].Keys);
        Assert.Empty(relaunched.LogLines);
    }

    [Fact]
    public void ReadingAndWritingAgainChangesNoEntry()
    {
        var store = new CountingPreferenceStore();
        using (new ProfileWorld(store))
        {
            UserProfileUtils.WriteProfileOnDevice(FullProfile.Make());
        }

        // Copied so that the second save cannot alter the entries it is compared with.
        var first = new Dictionary<string, string>(store.LastSaved);
        using (new ProfileWorld(store))
        {
            UserProfileUtils.WriteProfileOnDevice(UserProfileUtils.ReadProfileFromDevice());
        }

        Assert.Equal(first, store.LastSaved);
    }

    [Fact]
    public void StructuredFieldsAreCompactJsonInTheMapsOrder()
    {
        using var world = new ProfileWorld();

        UserProfileUtils.WriteProfileOnDevice(FullProfile.Make());

        // The exact text is compared because a change in key order or spacing would alter the
        // format of existing saves even if it still parsed.
        Assert.Equal("{\"MAIN\":[{\"Flower\":2},{\"Gold\":6}]}", world.Store.GetString("pf_bonusbutton_data"));
        Assert.Equal("{\"Flower\":[1,2,3],\"Flower_Reward\":[1]}", world.Store.GetString("pf_item_unlock_level_data"));
        Assert.StartsWith("{\"MAIN\":[{\"x\":\"0\",\"y\":\"0\"},{\"x\":\"1\",\"y\":\"0\",\"chip\":\"Flower\",\"chip_level\":\"5\"",
            world.Store.GetString("pf_field_data"));
        Assert.Equal("True", world.Store.GetString("pf_retention_day1"));
        Assert.Equal("END", world.Store.GetString("pf_tutorial_step"));
    }

    [Fact]
    public void FullProfileReadsBackExactlyFromTheSaveFileAfterARelaunch()
    {
        var folder = Directory.CreateTempSubdirectory("dovelane-profile-").FullName;
        try
        {
            var written = FullProfile.Make();
            // Both worlds share one clock, so no time passes between writing and reading.
            var clock = new ManualClock(ProfileWorld.Start);
            using var first = new World(new WorldOptions { Preferences = new FilePreferenceStore(folder), Clock = clock });
            UserProfileUtils.WriteProfileOnDevice(written);
            // The using declaration disposes this world only at the end of the try block, so it is
            // shut down by hand before the relaunch.
            first.Shutdown();

            using var relaunched = new World(new WorldOptions { Preferences = new FilePreferenceStore(folder), Clock = clock });
            var read = UserProfileUtils.ReadProfileFromDevice();
            relaunched.Shutdown();

            Assert.Equivalent(written, read, strict: true);
            Assert.Contains("\"pf_user_gold_data\": \"9876\"", File.ReadAllText(Path.Combine(folder, FilePreferenceStore.FileName)));
        }
        finally
        {
            // Runs after both worlds have been disposed, as they belong to the try block, and also
            // when an assertion fails.
            Directory.Delete(folder, recursive: true);
        }
    }
}
