/*
 * Starts the game on a temporary profile and checks what it makes of stored values, old keys and
 * the settings file. Launch writes the edits straight into the preferences, opens the first scene
 * and takes one step of zero length, after which the loaded staticV can be read. Tests with two
 * sessions dispose of the first device before launching the second on the same folder. Web
 * requests go to Answer, which records their paths and returns the reply field.
 */
using Sickleclaw.Content;

namespace Sickleclaw.Game.Tests.State;

public sealed class StartupTests : IDisposable
{
    const string Dna = "SCOREDNA", DnaCopy = "ururji19zmnbffbfh";
    const string Progress = "GAMEPROGRESS", Health = "5PLMTGBNHYUJM", Pet = "emberwildwoop";

    /// <summary>
    /// xUnit builds a new instance for each case, so the folder, the request list and the reply are
    /// not shared between cases.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly List<string> requests = [];
    string reply = "";

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFreshProfileIsNormalisedAndWhatItEarnsComesBackUnbanned()
    {
        using (var first = Launch())
        {
            var v = first.Record<staticV>();
            Assert.Equal(("enter name", "Packless", "green", 2, 65f, 50f), (v.name, v.pack, v.colour, v.blood, v.healthAmount,
                v.hungerAmount));
            (v.dnaPoints, v.packPoints, v.gameProgress, v.name, v.healthAmount) = (130_000, 98_760, 5.1f, "Rex", 140);
            first.Scene.First<Save>()!.SaveGroup(Save.All);
        }

        using var second = Launch();
        var back = second.Record<staticV>();
        // Saving or loading has to bring 130,000 DNA down to 122,222, the highest value the table
        // below accepts without a ban. Otherwise an honest player who earned too much would be
        // banned on return. Health falls from 140 to 100 and the name comes back in lower case.
        Assert.Equal((122_222, 98_760, 5.1f, "rex", 100f), (back.dnaPoints, back.packPoints, back.gameProgress, back.name,
            back.healthAmount));
        Assert.False(back.IsBannedOrMuted);
    }

    /// <summary>
    /// Neighbouring rows bracket the limits: a pet of 11 brings only the temporary ban and 12
    /// brings both. Values such as NaN, int.MinValue or a malformed copy of the DNA must load
    /// without any ban.
    /// </summary>
    [Theory]
    [InlineData(Dna, 122_222, false, false)]
    [InlineData(Dna, 122_322, true, false)]
    [InlineData(Dna, 122_723, true, true)]
    [InlineData("PP", 100_049, true, true)]
    [InlineData(Health, 120f, true, false)]
    [InlineData(Health, float.NaN, false, false)]
    [InlineData(Progress, 30.5f, true, true)]
    [InlineData(Pet, 11, true, false)]
    [InlineData(Pet, 12, true, true)]
    [InlineData(Pet, int.MinValue, false, false)]
    [InlineData("OOBABOONISLAND", 21, true, false)]
    [InlineData("OOBABOONISLAND", 22, true, true)]
    [InlineData("hakunamatasimba", 1, false, false)]
    [InlineData("hakunamatasimba", 15, true, true)]
    [InlineData("isawakittykat", "Green", true, true)]
    [InlineData("45678909877654", "a developer", true, false)]
    [InlineData(DnaCopy, "500", false, false)]
    [InlineData(DnaCopy, "zz?", false, false)]
    [InlineData(DnaCopy, "hohohohohohohohohohohoho", false, false)]
    public void StoredValuesAreJudged(string key, object value, bool bannedForNow, bool bannedForGood)
    {
        using var device = Launch((key, value));
        var v = device.Record<staticV>();
        Assert.Equal((bannedForNow, bannedForGood), (v.tempBan == 1, v.fullBan != 0));
        // Whatever the verdict, a bad pet, balloon or progress value is not kept. NaN health would
        // fail the range check too, because .NET orders NaN below every number.
        Assert.Equal((0, 0, 0f), (v.pet, v.balloon, v.gameProgress));
        Assert.InRange(v.healthAmount, 25, 100);
    }

    [Theory]
    [InlineData("done", new[] { "/gameScripts/cheatsubmit2.php" })]
    [InlineData("busy", new[] { "/gameScripts/cheatsubmit2.php", "/gameScripts/cheatsubmit.php" })]
    public void AnEditedCurrencyIsBannedAndReportedAndNothingElseIsLost(string answer, string[] reports)
    {
        reply = answer;
        // The first session stores a consistent profile. The second launch then changes only the
        // DNA key, so the value no longer agrees with what the game itself saved.
        Launch((Pet, 3), ("PP", 300), ("PACK", "Ashfangs")).Dispose();
        using var device = Launch((Dna, 5000));
        device.Run(5.5f);
        var store = device.Preferences;
        // These two keys must hold the DNA and pack points from the time of the ban, 5000 and 300.
        Assert.Equal((5000, 300), (store.ReadInt("ohdearsavesah"), store.ReadInt("09876iuylolroft")));
        Assert.Equal((3, 300, "Ashfangs"), (store.ReadInt(Pet), store.ReadInt("PP"), store.ReadText("PACK")));
        // The order counts as well: the second address is tried only when the first does not
        // answer "done".
        Assert.Equal(reports, requests);
    }

    [Fact]
    public void AResetQuestGivesTheEggBackAndABadScreenEffectIsDropped()
    {
        using var device = Launch((Progress, -1f), ("HOLDINGEGG", 1), ("EGGPROGRESS", 40), ("bounci40731", 21));
        var v = device.Record<staticV>();
        Assert.Equal((0f, 0, 0, 0), (v.gameProgress, v.holdingEgg, v.eggProgress, v.screenEffect));
    }

    [Fact]
    public void OldHatsMoveToTheirOwnKeysOnce()
    {
        // The first launch moves the old numbered keys to the hats. After that the same numbers
        // mean decor, so the "3" written before the second launch must set decor[3] and leave
        // heads[3] at 0.
        Launch(("2", 1), ("10", 1)).Dispose();
        using var device = Launch(("3", 1));
        var v = device.Record<staticV>();
        Assert.Equal((1, 0, 1), (v.heads[2], v.heads[3], v.heads[10]));
        Assert.Equal((1, 1), (v.decor[2], v.decor[3]));
    }

    [Theory]
    [InlineData(0f, false, "Tutorial")]
    [InlineData(28f, true, "Hub")]
    public void TheSplashLeadsToTheFirstMapInSixSeconds(float progress, bool kids, string map)
    {
        using var device = Launch(new GameSettings { KidsVersion = kids }, (Progress, progress));
        // The checks at 5.8 and 6.2 seconds bracket the six-second splash. The first must come
        // while the Startup object still exists, before the map replaces its scene.
        device.Run(5.8f);
        Assert.Equal(kids, device.Scene.First<Startup>()!.guiTextures[5].Enabled);
        Assert.Equal(kids ? 1 : 2, device.Record<staticV>().blood);
        device.Run(0.4f);
        Assert.Equal(map, device.Scene.Name);
    }

    [Fact]
    public void TheSettingsFileCannotChooseTheEdition()
    {
        // The file asks for the kids' edition, yet the record must still hold the built-in
        // default.
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), "{ \"kidsVersion\": true }");
        using var device = Launch();
        Assert.Equal(new GameSettings().KidsVersion, device.Record<staticV>().kidsVersion);
    }

    [Theory]
    [InlineData("{ \"gamePort\": 0 }")]
    [InlineData("{ \"services\": \"ftp://x\" }")]
    [InlineData("{ \"services\": null }")]
    [InlineData("{ \"gamPort\"")]
    public void BadSettingsAreIgnoredAndThePlayerIsTold(string text)
    {
        File.WriteAllText(Path.Combine(folder, GameSettings.FileName), text);
        using var device = Launch();
        Assert.Equal(new GameSettings().PrimaryHost, device.Record<GameSettings>().PrimaryHost);
        Assert.Contains(GameSettings.FileName, device.Notices.Take());
    }

    /// <summary>
    /// Null settings let the game read the settings file in the profile folder, which the settings
    /// tests rely on.
    /// </summary>
    Device Launch(params (string Key, object Value)[] edits) => Launch(null, edits);

    Device Launch(GameSettings? settings, params (string Key, object Value)[] edits)
    {
        var device = new GameDevice { ProfileFolder = folder, Web = Answer, Settings = settings }.Create();
        foreach (var (key, value) in edits)
        {
            // The runtime type picks the Write overload. Anything that is neither int nor float is
            // cast to string, so a double or bool would throw.
            if (value is int whole) device.Preferences.Write(key, whole);
            else if (value is float real) device.Preferences.Write(key, real);
            else device.Preferences.Write(key, (string)value);
        }

        // The edits must be written before this, since opening the scene and stepping once is what
        // loads them.
        device.Scene.Open(SceneRegistry.First);
        device.Step(0);
        return device;
    }

    Task<string> Answer(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        requests.Add(address.AbsolutePath);
        return Task.FromResult(reply);
    }
}
