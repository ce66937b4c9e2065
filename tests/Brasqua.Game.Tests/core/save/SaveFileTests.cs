/*
 * Checks the save from its bytes up to what a game does when the file is old, absurd, damaged or
 * cannot be written. The usual path starts a loaded game, changes the JSON or the bytes at
 * SavePath behind its back, calls LoadLocalData, and compares the record in memory (Save, Data) or
 * the one in the file (OnDisk). Values out of bounds are mended in place, while a file that does
 * not read as a save is copied aside and a new game begins. FailingFiles comes between game and
 * disk where writes must fail or stop partway.
 */
using Brasqua.Game.Core;
using Brasqua.Game.Ui;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

public sealed class SaveFileTests
{
    [Fact]
    public void TheFileFormatIsExact()
    {
        // The é takes two bytes, so 199 characters make 200 bytes. The length counts bytes, seven
        // bits at a time with the low ones first: 200 is 0x48 with the continuation bit, 0xC8,
        // then 0x01. A count of characters, or a length kept in one byte, would fail here.
        var text = "é" + new string('a', 198);
        byte[] expected =
        [
            .. Convert.FromHexString("0001000000FFFFFFFF01000000000000000601000000" + "C801"),
            .. Encoding.UTF8.GetBytes(text), 0x0B,
        ];
        // Then the checksum, which older builds never read: a mark, and the first 8 bytes of the SHA-256 of the rest.
        Assert.Equal([.. expected, .. "SUM1"u8, .. System.Security.Cryptography.SHA256.HashData(expected)[..8]], StringRecord.Encode(text));
        // Other bytes after the end are no checksum without the mark, and they do not stop the
        // text from being read.
        Assert.Equal(text, StringRecord.Decode([.. expected, 1, 2, 3]));
    }

    [Fact]
    public void TheSavedKeysKeepTheirNamesAndOrder()
    {
        const string Expected = """
            currFrame ListSpecialFrame lastMCID hasDowloadedData playerName playerAvatar facebookID useFBAvatar
            completedTutorialsString ListSpecialAvatars xp gold ruby energy timeStamp energyTimeStamp
            unlimitedEnergyTimeStamp IceCreamTimeStamp videoRewardTimeStamp unlimitedEnergyTime IceCreamTimeDuration
            videoRewardDuration gameResultRecords restaurantRewardRecords itemStates machineStates ingredientStates
            levelStates achivementDatas completedTutorials IceCreamLevel userID SaveTime RemoveAds hasClaimLoginReward
            canShowRemoveAds keyBoxChapter subscribed hasBuyStarterPack AdsInterstitialCount isUnlockedSkin21
            isUnlockedSkin22 inviteCoin ListSpecialCustomers ListUseSpecialCustomers EventSystemData eventGameData
            giftBoxData ListTracking SSEventGameData grantMarks
            """;
        using var game = DataGame.Loaded();
        var json = JsonDocument.Parse(StringRecord.Decode(File.ReadAllBytes(game.SavePath))).RootElement;

        // The names are compared as one line in the order in which they stand in the file, so a
        // key that is renamed, moved, added or dropped fails the test.
        Assert.Equal(Expected.ReplaceLineEndings(" "), KeysOf(json));
        Assert.Equal("id level timeStamp isUpgrading", KeysOf(json.GetProperty("machineStates")[0]));
        Assert.Equal("id quantity hasClaimFree time timeStamp", KeysOf(json.GetProperty("itemStates")[0]));
        Assert.Equal("chapterId id level", KeysOf(json.GetProperty("levelStates")[0]));

        static string KeysOf(JsonElement record) => string.Join(' ', record.EnumerateObject().Select(key => key.Name));
    }

    [Fact]
    public void NothingIsWrittenBeforeTheFirstLoadWhichWritesANewcomer()
    {
        using var game = TestGame.Launch(DataGame.Options(new() { Now = new(2025, 3, 4, 12, 0, 0, TimeSpan.FromHours(2)) }));
        // Set before any load, so it must neither create the file nor reach the newcomer's record,
        // which starts with 5.
        game.Data.Energy = 3;
        Assert.False(File.Exists(game.SavePath));

        // One tick off the whole second: near this date a double can only tell ticks apart in
        // steps of 128, so SaveTime matches below only if it is kept as a whole number throughout.
        game.Calendar.Advance(TimeSpan.FromTicks(1));
        game.Data.LoadLocalData();
        var saved = game.OnDisk;
        Assert.Equal((5, 0, 1, 202409), (saved.energy, saved.gold, saved.keyBoxChapter, saved.SSEventGameData.Year));
        Assert.Equal((3, 6, 30), (saved.machineStates.Count, saved.ingredientStates.Count, saved.levelStates.Count));
        Assert.Equal(WallClock.Now.Ticks, saved.SaveTime);
        // The clock runs two hours ahead of UTC, so the energy stamp, which is in UTC, lies 7200
        // seconds behind local time.
        Assert.Equal(TimeBase.LocalNow - 7200, saved.energyTimeStamp, precision: 3);
    }

    [Fact]
    public void KeysThatANewerVersionWroteOutliveALoadAndASaveAfterTheKnownOnes()
    {
        using var game = DataGame.Loaded();
        var known = StringRecord.Decode(File.ReadAllBytes(game.SavePath));
        // One unknown key goes into the root, one into a list entry and one into a nested object,
        // as each level has to keep its own.
        var newer = JsonNode.Parse(known)!;
        newer["petName"] = "Rex";
        newer["itemStates"]![0]!["sparkle"] = new JsonArray(1, 2);
        newer["EventSystemData"]!["CupPoint"] = 9;
        File.WriteAllBytes(game.SavePath, StringRecord.Encode(newer.ToJsonString()));

        game.Data.LoadLocalData();
        game.Data.SaveData(false);

        // The root's closing brace is cut off and put back after the new key, since unknown keys
        // are expected behind the known ones.
        var expected = known[..^1] + ",\"petName\":\"Rex\"}";
        expected = Inserted(expected, "\"itemStates\":[{", ",\"sparkle\":[1,2]");
        expected = Inserted(expected, "\"EventSystemData\":{", ",\"CupPoint\":9");
        Assert.Equal(WithoutSaveTime(expected), WithoutSaveTime(StringRecord.Decode(File.ReadAllBytes(game.SavePath))));

        // Saving stamps a new SaveTime, so the two texts can only be compared without it.
        static string WithoutSaveTime(string text) => Regex.Replace(text, "\"SaveTime\":[0-9]+", "");

        // Before the end of the object that opens with the marker.
        static string Inserted(string text, string marker, string keys)
        {
            // The first closing brace after the marker is the right one only while the object
            // holds no other object before its end. A nested one added there would send the keys
            // to the wrong place.
            var end = text.IndexOf('}', text.IndexOf(marker, StringComparison.Ordinal));
            return text.Insert(end, keys);
        }
    }

    [Fact]
    public void AbsurdValuesBecomeTheNearestSoundOnesAndEachFieldIsLoggedOnce()
    {
        using var game = DataGame.Loaded();
        var save = JsonNode.Parse(StringRecord.Decode(File.ReadAllBytes(game.SavePath)))!;
        (save["gold"], save["ruby"], save["xp"], save["energy"], save["inviteCoin"]) = (-5, -1, -350, 9, -2);
        (save["energyTimeStamp"], save["unlimitedEnergyTime"], save["levelStates"]) = (1234.25, -60, null);
        save.AsObject().Remove("ListTracking");

        // Too large for a double, so they are read as infinities.
        foreach (var item in save["itemStates"]!.AsArray())
            item!["timeStamp"] = -4321.25;
        // JSON numbers cannot be written from an infinite double, so the two odd values hold the
        // places until the text is made, and are swapped there for numbers out of range. They must
        // not occur elsewhere in the save, as Replace changes each match.
        File.WriteAllBytes(game.SavePath, StringRecord.Encode(save.ToJsonString().Replace("1234.25", "1e400").Replace("-4321.25", "-1e400")));

        game.Data.LoadLocalData();
        game.Data.SaveData(false);

        var loaded = game.OnDisk;
        Assert.Equal((0, 0, 0, 5, 0, 0), (loaded.gold, loaded.ruby, loaded.xp, loaded.energy, loaded.inviteCoin, loaded.unlimitedEnergyTime));
        Assert.Equal(TimeBase.UtcNow, loaded.energyTimeStamp, precision: 3);
        // An unusable stamp on an item goes to 0, while the energy stamp above goes to the
        // present.
        Assert.All(loaded.itemStates, item => Assert.Equal(0, item.timeStamp));
        Assert.Empty(loaded.ListTracking);
        Assert.Equal(SmallTables.Levels * 3, loaded.levelStates.Count);
        string[] fields =
        [
            "gold", "ruby", "xp", "energy", "inviteCoin", "energyTimeStamp", "unlimitedEnergyTime", "itemStates.timeStamp",
            "no levelStates", "no ListTracking",
        ];
        // The word boundaries keep "energy" from matching a line about energyTimeStamp. The stamp
        // is broken on each item but is expected in one line only, and the count below leaves no
        // room for further lines.
        Assert.All(fields, field => Assert.Single(game.Log.Problems, line => Regex.IsMatch(line, $@"\b{Regex.Escape(field)}\b")));
        Assert.Equal(fields.Length, game.Log.Problems.Count());
    }

    [Fact]
    public void StarsResultsDurationsAndStampsThatNoPlayCouldReachAreBroughtWithinTheirBounds()
    {
        using var game = DataGame.Loaded();
        var save = JsonNode.Parse(StringRecord.Decode(File.ReadAllBytes(game.SavePath)))!;
        var (now, later) = (TimeBase.UtcNow, TimeBase.LocalNow + 3600);
        save["levelStates"]![0]!["level"] = 99;
        save["levelStates"]![1]!["level"] = -4;
        save["gameResultRecords"] = new JsonArray(-99999, 5, 0, 7, -1);
        (save["IceCreamTimeDuration"], save["videoRewardDuration"]) = (-7, -1);
        (save["energyTimeStamp"], save["unlimitedEnergyTimeStamp"], save["videoRewardTimeStamp"]) = (1e300, now + 3 * 86400, -5);
        (save["IceCreamTimeStamp"], save["timeStamp"]) = (0, -1e20);
        File.WriteAllBytes(game.SavePath, StringRecord.Encode(save.ToJsonString()));

        game.Data.LoadLocalData();
        game.Step();
        var loaded = game.Save;

        Assert.Equal((3, 0), (loaded.levelStates[0].level, loaded.levelStates[1].level));
        // Results out of range become -1, here -99999 and 7, while 5, 0 and -1 itself stay as they
        // are.
        Assert.Equal([-1, 5, 0, -1, -1], loaded.gameResultRecords);
        Assert.Equal((0, 0), (loaded.IceCreamTimeDuration, loaded.videoRewardDuration));
        // Stamps too far ahead, by three days or by 1e300, come down to now, and one before the
        // first release comes up to it. The 0 of IceCreamTimeStamp below is left alone, though it
        // is earlier still.
        Assert.Equal((now, now, TimeBase.FirstRelease), (loaded.energyTimeStamp, loaded.unlimitedEnergyTimeStamp, loaded.videoRewardTimeStamp));
        Assert.Equal((0, TimeBase.FirstRelease), (loaded.IceCreamTimeStamp, loaded.timeStamp));

        // A stamp a little ahead is a clock set back, and its timer waits for the clock; the event windows' check
        // answers it themselves.
        (save["timeStamp"], save["energyTimeStamp"]) = (later, now + 3600);
        File.WriteAllBytes(game.SavePath, StringRecord.Encode(save.ToJsonString()));
        game.Data.LoadLocalData();
        // One hour ahead is kept where three days were not. The first stamp is counted in local
        // time and the second in UTC, so each is set from its own clock.
        Assert.Equal((later, now + 3600), (game.Save.timeStamp, game.Save.energyTimeStamp));
    }

    // Counted from now as it was shown, and stored so: else every start would begin the timer anew from its own now.
    [Fact]
    public void AStampThatLayFarAheadIsStoredAsTheLoadBroughtItToNow()
    {
        using var game = DataGame.Loaded();
        var save = JsonNode.Parse(StringRecord.Decode(File.ReadAllBytes(game.SavePath)))!;
        var now = TimeBase.UtcNow;
        (save["unlimitedEnergyTimeStamp"], save["unlimitedEnergyTime"]) = (now + 3 * 86400, 900);
        File.WriteAllBytes(game.SavePath, StringRecord.Encode(save.ToJsonString()));

        game.Data.LoadLocalData();

        // Read straight after the load, without a step or a save between, so the load itself must
        // have written the mended stamp. The 900 seconds that go with it are untouched.
        Assert.Equal((now, 900), (game.OnDisk.unlimitedEnergyTimeStamp, game.OnDisk.unlimitedEnergyTime));
    }

    [Fact]
    public void AmountsBeyondWhatTheGameKeepsAreBroughtDownAndAFullWalletStaysFull()
    {
        using var game = DataGame.Loaded();
        var save = JsonNode.Parse(StringRecord.Decode(File.ReadAllBytes(game.SavePath)))!;
        (save["ruby"], save["gold"], save["xp"], save["inviteCoin"]) = (int.MaxValue, int.MaxValue - 1, 1_500_000_000, -3);
        (save["unlimitedEnergyTime"], save["keyBoxChapter"]) = (1_000_000_000, 999);
        (save["itemStates"]![0]!["quantity"], save["itemStates"]![1]!["quantity"], save["itemStates"]![2]!["time"]) = (-7, 1_000_000_000, int.MaxValue);
        File.WriteAllBytes(game.SavePath, StringRecord.Encode(save.ToJsonString()));

        game.Data.LoadLocalData();
        game.Step();
        var loaded = game.Save;
        Assert.Equal((GameData.MOST_CURRENCY, GameData.MOST_CURRENCY, GameData.MOST_CURRENCY, 0), (loaded.ruby, loaded.gold, loaded.xp, loaded.inviteCoin));
        Assert.Equal((GameData.MOST_TIME_SECONDS, RestaurantChain.Last + 1), (loaded.unlimitedEnergyTime, loaded.keyBoxChapter));
        Assert.Equal((0, GameData.MOST_ITEMS, GameData.MOST_TIME_SECONDS), (loaded.itemStates[0].quantity, loaded.itemStates[1].quantity, loaded.itemStates[2].time));
        // Counts only the lines for the wallet, the energy time and the key box; the three changed
        // items are not among the names looked for.
        Assert.Equal(6, game.Log.Problems.Count(line => line.Contains("ruby") || line.Contains("gold") || line.Contains("xp")
            || line.Contains("inviteCoin") || line.Contains("unlimitedEnergyTime") || line.Contains("keyBoxChapter")));

        // Whatever is added to a full wallet, or taken from an empty one, it stays within its bounds.
        var data = game.Data;
        // The getter gives MOST_CURRENCY, so this sum is exactly int.MaxValue and does not wrap
        // before the setter sees it. AddExperience, AddItem and AddTimeItem get int.MaxValue
        // itself and have to add it without wrapping to a negative amount.
        data.Ruby += int.MaxValue - GameData.MOST_CURRENCY;
        data.Gold += 500;
        data.AddExperience(int.MaxValue);
        data.InviteCoin -= 10;
        data.UnlimitedEnergyDuration += int.MaxValue - GameData.MOST_TIME_SECONDS;
        loaded.AddItem(loaded.itemStates[1].id, int.MaxValue);
        loaded.AddTimeItem(loaded.itemStates[2].id, int.MaxValue);
        Assert.Equal((GameData.MOST_CURRENCY, GameData.MOST_CURRENCY, GameData.MOST_CURRENCY, 0), (data.Ruby, data.Gold, data.Experience, data.InviteCoin));
        Assert.Equal(
            (GameData.MOST_TIME_SECONDS, GameData.MOST_ITEMS, GameData.MOST_TIME_SECONDS),
            (data.UnlimitedEnergyDuration, loaded.itemStates[1].quantity, loaded.itemStates[2].time));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut in the header")]
    [InlineData("cut in the text")]
    [InlineData("garbage")]
    [InlineData("huge length")]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("wrong type")]
    [InlineData("too large")]
    [InlineData("one byte")]
    public void ADamagedSaveIsKeptBesideANewGame(string damage)
    {
        using var game = DataGame.Loaded();
        game.Data.CheatGold();
        game.Step();
        var good = File.ReadAllBytes(game.SavePath);
        // Encode adds a valid checksum, so the cases made with it get as far as the JSON and fail
        // there. Cutting 100 bytes takes the 12 of the checksum, the end byte and 87 of the text,
        // so the stored length reaches past the end. The first 22 bytes are the header up to the
        // length, which "huge length" then gives as int.MaxValue with a single byte behind it.
        byte[] damaged = damage switch
        {
            "empty" => [],
            "cut in the header" => good[..10],
            "cut in the text" => good[..^100],
            "garbage" => [.. Enumerable.Reverse(good)],
            "huge length" => [.. good[..22], 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x20],
            "not JSON" => StringRecord.Encode("{\"gold\": 5"),
            "null" => StringRecord.Encode("null"),

            // Whole and readable, but with more after its end than the game would ever write.
            "too large" => [.. good, .. new byte[SaveFile.MostBytes]],

            // Still JSON, and still a save, but with gold that the player never had.
            "one byte" => OneByteChanged(good, "\"gold\":500,", "\"gold\":900,"),
            _ => StringRecord.Encode("{\"gold\": \"lots\"}"),
        };

        // The second round finds the first copy already there and has to take the next number, not
        // write over it.
        foreach (var kept in new[] { "data.damaged-1.dat", "data.damaged-2.dat" })
        {
            File.WriteAllBytes(game.SavePath, damaged);
            game.Data.LoadLocalData();
            Assert.Equal((0, 5), (game.OnDisk.gold, game.OnDisk.energy));
            Assert.Equal(damaged, Files.Read(kept, int.MaxValue));
        }

        Assert.Equal(2, game.Log.Problems.Count());
    }

    [Fact]
    public void ASaveOfAnOlderBuildWithoutAChecksumStillReads()
    {
        using var game = DataGame.Loaded();
        game.Data.CheatGold();
        var text = StringRecord.Decode(File.ReadAllBytes(game.SavePath));
        var record = StringRecord.Encode(text);
        // The mark is 4 bytes and the shortened hash 8, so without the last 12 the record ends at
        // its end byte.
        File.WriteAllBytes(game.SavePath, record[..^12]);

        game.Data.LoadLocalData();
        Assert.Equal(500, game.OnDisk.gold);
        Assert.Empty(game.Log.Problems);
    }

    /// <summary>
    /// Both texts must be equally long, or the stored length would be wrong as well and the
    /// checksum would not be what finds the change. IndexOf gives -1 for a text that is absent,
    /// which the assertion catches before the slices are taken.
    /// </summary>
    private static byte[] OneByteChanged(byte[] good, string from, string to)
    {
        var at = good.AsSpan().IndexOf(Encoding.UTF8.GetBytes(from));
        Assert.True(at > 0 && from.Length == to.Length);
        return [.. good[..at], .. Encoding.UTF8.GetBytes(to), .. good[(at + from.Length)..]];
    }

    [Fact]
    public void ADamagedSaveThatCannotBeSetAsideIsNotOverwritten()
    {
        var disk = new FailingFiles(failing: "data.damaged-1.dat");
        using var game = DataGame.Loaded(new() { WrapFiles = disk.Wrap });
        var damaged = StringRecord.Encode("{\"gold\": 5");
        File.WriteAllBytes(game.SavePath, damaged);

        // With the copy refused, the game goes on in memory, but the save in place is the only one
        // of its kind and must stay. The first save after the disk recovers makes the copy and
        // then the new file.
        disk.FailWrites = true;
        game.Data.LoadLocalData();
        game.Data.CheatRuby();
        game.Step();
        Assert.Equal((0, 200), (game.Data.Gold, game.Data.Ruby));
        Assert.Equal(damaged, File.ReadAllBytes(game.SavePath));

        disk.FailWrites = false;
        game.Data.SaveData(false);
        Assert.Equal(200, game.OnDisk.ruby);
        Assert.Equal(damaged, Files.Read("data.damaged-1.dat", int.MaxValue));
    }

    // The copy aside lands in the commit of the new save that replaces the damaged one: whatever write the power goes
    // at, the start after it finds the damaged save where it was, or the new one with the damaged one beside it.
    [Fact]
    public void APowerCutAsADamagedSaveIsSetAsideLeavesItInPlaceOrBesideTheNewSave()
    {
        var damaged = StringRecord.Encode("{\"gold\": 5");
        var outcomes = new HashSet<bool>();
        var writes = 0;
        // The round at -1 runs without a cut and counts the writes, which sets the bound for the
        // rest: with 4 writes, the cuts come at 0 to 4. The last lies past the final write, so
        // that a finished change is covered too.
        for (var cut = -1; cut <= writes; cut++)
        {
            var disk = new FailingFiles();
            using var game = DataGame.Loaded(new() { WrapFiles = disk.Wrap });
            File.WriteAllBytes(game.SavePath, damaged);
            // The writes of the game's own start are already counted, so the cut is placed
            // relative to them.
            var start = disk.Operations;
            disk.CutsPowerAt = cut < 0 ? null : start + cut;
            game.Data.LoadLocalData();
            game.Step();
            if (cut < 0)
            {
                writes = disk.Operations - start;
                continue;
            }

            // The power has to be back before the restart, which reads what the cut left on disk.
            disk.CutsPower = false;
            game.Restart(crash: true);
            var aside = Path.Combine(game.DataFolder, "data.damaged-1.dat");
            Assert.True(File.Exists(game.SavePath), $"Cut at write {cut} of {writes}: no save.");
            var isInPlace = File.ReadAllBytes(game.SavePath).SequenceEqual(damaged);
            if (isInPlace)
                Assert.False(File.Exists(aside), $"Cut at write {cut} of {writes}: the damaged save is both in place and aside.");
            else
                Assert.Equal(damaged, File.ReadAllBytes(aside));
            outcomes.Add(isInPlace);
        }

        // Both outcomes must have been met, or the cuts all fell on one side of the change and
        // proved nothing about it.
        Assert.Equal([false, true], outcomes.Order());
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheNextSaveRetries()
    {
        var disk = new FailingFiles();
        using var game = DataGame.Loaded(new() { WrapFiles = disk.Wrap });

        disk.FailWrites = true;
        game.Data.CheatGold();
        // The gold stays in memory after the failed write, which is why a plain save later brings
        // all 500 to the disk.
        Assert.Equal(0, game.OnDisk.gold);
        Assert.Single(game.Log.Problems);

        disk.FailWrites = false;
        game.Data.SaveData(false);
        Assert.Equal(500, game.OnDisk.gold);
    }
}
