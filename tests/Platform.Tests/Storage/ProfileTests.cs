/*
 * Checks that saved values come back in a later run, and what happens when files are damaged, half
 * written or cannot be written. Each Play is one run of a game on the same temporary folder: it
 * opens the profile, hands over the preferences and closes everything. Tests change files between
 * runs and then look at the values read and the notices raised.
 */
namespace Sickleclaw.Platform.Tests.Storage;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Each test has its own folder, as xUnit makes a new instance for each and disposes of it
    /// afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly Notices notices = new();

    string MainFile => Path.Combine(folder, Profile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirTypesAcrossRuns()
    {
        Play(store =>
        {
            store.Write("key", -7);
            store.Write("Key", 5.1f);
            store.Write("odd", float.NaN);
            // Ends in half a surrogate pair, which UTF-8 cannot carry, so only the text before it
            // is compared.
            store.Write("text", "   \"é\n\ud83e");
        });
        Play(store =>
        {
            Assert.Equal((-7, 5.1f, float.NaN), (store.ReadInt("key"), store.ReadFloat("Key"), store.ReadFloat("odd")));
            Assert.StartsWith("   \"é\n", store.ReadText("text"));
            // Names differ by case, and reading one as another type gives that type's default, not
            // a conversion.
            Assert.Equal((0, 0f, ""), (store.ReadInt("Key"), store.ReadFloat("missing"), store.ReadText("key")));
        });
        Assert.Null(notices.Take());
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"ints\": {\"dna\": 2")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"dna\": 1e99}, \"floats\": {}, \"texts\": {}}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        Play(store => store.Write("dna", 1));
        for (var round = 1; round <= 2; round++)
        {
            // Saving 2 leaves the previous save, with 1, as the last good copy.
            Play(store => store.Write("dna", 2));
            // The added spaces make the two rounds' files differ, so the final check shows that
            // the second did not overwrite the first.
            File.WriteAllText(MainFile, damage + new string(' ', round));
            Play(store => Assert.Equal(1, store.ReadInt("dna")));
            Assert.Contains("last good copy", notices.Take());
        }

        Assert.Equal([damage + " ", damage + "  "], Directory.GetFiles(folder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFileSavedWithAByteOrderMarkLoadsAsItIs()
    {
        Play(store => store.Write("dna", 1));
        // With a second save, falling back to the copy would show up as 1.
        Play(store => store.Write("dna", 2));
        File.WriteAllBytes(MainFile, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(MainFile)]);
        Play(store => Assert.Equal(2, store.ReadInt("dna")));
        Assert.Null(notices.Take());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void AGameKilledInTheMiddleOfAFlushLoadsWhatItHadBefore()
    {
        Play(store => store.Write("dna", 1));
        File.WriteAllText(Path.Combine(folder, "profile.draft"), "{\"ints\": {\"dn");
        // The state between two renames: the old file already moved aside, the new one still a
        // draft. Loading must take the copy quietly and not trip over the draft.
        File.Move(MainFile, Path.Combine(folder, Profile.LastGoodName));
        Play(store => store.Write("dna", store.ReadInt("dna") + 10));
        Play(store => Assert.Equal(11, store.ReadInt("dna")));
        Assert.Null(notices.Take());
    }

    [Fact]
    public void AFailedWriteIsReportedOnceAndTheNextFlushMakesUpForIt()
    {
        using (var profile = new Profile(folder, notices))
        {
            var store = new Preferences(profile);
            // A directory in the draft's place makes the first two flushes fail. It goes before
            // the third, which must save the latest value.
            var obstacle = Directory.CreateDirectory(Path.Combine(folder, "profile.draft"));
            for (var dna = 1; dna <= 3; dna++)
            {
                if (dna == 3) obstacle.Delete();
                store.Write("dna", dna);
                store.Flush();
                profile.Settle();
            }
        }

        Assert.Contains("could not be saved", notices.Take());
        // Two failures, but one notice.
        Assert.Null(notices.Take());
        Play(store => Assert.Equal(3, store.ReadInt("dna")));
    }

    [Fact]
    public void ASecondGameOnTheSameProfileIsRefused() =>
        Play(_ => Assert.Contains("--profile", Assert.Throws<ProfileException>(() => new Profile(folder, notices)).Message));

    void Play(Action<Preferences> play)
    {
        // Disposing of the device saves what was written, so callers need no Flush, and frees the
        // folder for the next run.
        using var device = new Device(new() { Profile = new(folder, notices) });
        play(device.Preferences);
    }
}
