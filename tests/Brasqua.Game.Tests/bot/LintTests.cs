/*
 * Checks that Lint finds nothing in the shipped content and does find a slip planted in a copy of
 * it. Slips maps each expected fault to the file to change, the pattern to look for and the text
 * to put in its place. Every case copies the content to a temporary folder, makes its one slip
 * there, and takes away the faults that the shipped content has by itself, so exactly one must
 * remain.
 */
using Brasqua.Game.Ui;
using System.Text.RegularExpressions;

namespace Brasqua.Game.Tests;

public sealed class LintTests
{
    /// <summary>One slip of each kind that the passes look for, made in a copy of the shipped content.</summary>
    private static readonly Dictionary<string, (string File, string Written, string Slip)> Slips = new()
    {
        ["restaurant 22 (Rice House) is on no map"] = ("maps.json", @",\s*\{ ""id"": 22, ""at"": \[1500, 875\] \}", ""),
        ["content/art/maps/zone5.svg: there is no sprite 'building_21_locked'"] =
            ("art/maps/zone5.svg", @"id=""building_21_locked""", @"id=""building_21_shut"""),
        ["res_config_8.json: keyRequired 10 is below the 205 of restaurant 7"] =
            ("tables/RestaurantsData/res_config_8.json", @"""keyRequired"": 235", @"""keyRequired"": 10"),
        ["res_config_3.json: keyRequired 50 is more than the 45 keys"] =
            ("tables/RestaurantsData/res_config_3.json", @"""keyRequired"": 45", @"""keyRequired"": 50"),
        ["bundle_active.json: m_InternalIds lacks \"zone5res4\", the bundle of restaurant 22"] =
            ("tables/bundle_active.json", @", ""zone5res4""", ""),
        ["content/texts/Japanese: there is no text 'zone_name_2', which zone 2 of content/maps.json names"] =
            ("texts/Japanese/map.json", @"""zone_name_2"": ""[^""]*"",", ""),
        ["The lesson \"ramen\" (Restaurant14_1) is laid over restaurant 14, which has no table or no kitchen"] =
            ("kitchens/14.json", "", ""),
    };

    public static TheoryData<string> Faults => [.. Slips.Keys];

    [Fact]
    public void TheShippedContentPassesEveryLint()
    {
        var faults = Lint.Faults(TestOptions.ShippedContent);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void EachLintFindsItsSlip(string fault)
    {
        using var folder = new TempFolder();
        var shipped = TestOptions.ShippedContent;
        // Each case needs a full copy of its own, since the slip is written into it and the
        // shipped files must stay as they are.
        foreach (var path in shipped.List(""))
        {
            var copy = new FileInfo(Path.Combine(folder.Path, path));
            copy.Directory!.Create();
            File.Copy(Path.Combine(shipped.Root, path), copy.FullName);
        }

        var (file, written, slip) = Slips[fault];
        var spoilt = Path.Combine(folder.Path, file);
        // An empty pattern means that the whole file goes, as with kitchens/14.json. An empty slip
        // with a pattern only cuts out the matched text.
        if (written == "")
        {
            File.Delete(spoilt);
        }
        else
        {
            var text = File.ReadAllText(spoilt);
            // Without a match, Replace would change nothing and the missing fault would look like
            // a failure of Lint.
            Assert.True(Regex.IsMatch(text, written), $"The slip no longer fits {file}: nothing there matches {written}");
            // Every match is replaced, not just the first, so a pattern must be narrow enough to
            // bring a single fault.
            File.WriteAllText(spoilt, Regex.Replace(text, written, slip));
        }

        // Only what the slip adds: a fault of the shipped content is TheShippedContentPassesEveryLint's to report.
        var faults = Lint.Faults(new(folder.Path)).Except(ShippedFaults.Value).ToList();
        Assert.True(faults is [var only] && only.Contains(fault),
            $"The slip in {file} should bring exactly this fault, but brought {faults.Count}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Worked out once, when the first case needs it, and shared by the rest. Except compares whole
    /// messages, so a shipped fault drops out only if it reads the same for the copy.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<string>> ShippedFaults = new(() => Lint.Faults(TestOptions.ShippedContent));
}
