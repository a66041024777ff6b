/*
 * Covers scenery helpers that share little beyond the paddock: a trigger sound, a flickering
 * light, scattered map parts, a random picker and the noise function. Where chance is involved,
 * the tests repeat over many seeds or accept a range.
 */
namespace Sickleclaw.Game.Tests.World;

public class PropTests
{
    [Fact]
    public void APropThatIsHiddenWhileItRestsWorksAgain()
    {
        var paddock = new Paddock();
        var (sound, lamp) = (new SoundSource(new(1, _ => { })), new Light());
        var zone = paddock.Zone("Gong");
        zone.With(sound, lamp, new Triggers { obj = zone }, new LightFlickerZel());
        paddock.Run(0.1f);
        // Hiding the object must not leave the trigger or the flicker stuck, so the sound has to
        // play a second time once it is shown again.
        zone.Active = false;
        zone.Active = true;
        HashSet<float> flares = [];
        paddock.Peak(3, () => flares.Add(lamp.Intensity) ? 1 : 0);
        Assert.Equal(2, sound.Plays);
        // At least 5 different intensities prove that the flicker resumed, and at most 16 in three
        // seconds prove that it does not change in every frame.
        Assert.InRange(flares.Count, 5, 16);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void ScatteringGivesUpWhereThereIsNoSuchGround(bool onWater, int placed)
    {
        var paddock = new Paddock();
        // The paddock offers no water, so the search for it has to end with nothing placed instead
        // of running on.
        var spawner = paddock.Device.Scene.Add("Spawner")
            .With(new SpawnMapParts { partsToUse = [new("Rock", _ => { })], areaHeight = 3, spawnWater = onWater });
        paddock.Run(0.1f);
        Assert.Equal(placed, spawner.Children.Count(rock => MathF.Abs(rock.Position.Y - 3) < 0.01f));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void APickerOfTooFewThingsShowsNone(int things, int fewestShown)
    {
        HashSet<int> shown = [];
        for (var seed = 0; seed < 24; seed++)
        {
            SceneObject[] set = [];
            var paddock = new Paddock(seed: seed, furnish: p =>
            {
                set = [.. Enumerable.Range(0, things).Select(i => p.Device.Scene.Add($"Thing {i}").Hidden())];
                p.Device.Scene.Add("Picker").With(new Other { gameObjects = set });
            });
            paddock.Run(0.1f);
            shown.Add(set.Count(thing => thing.Active));
        }

        // Equal minimum and maximum mean that all 24 seeds gave the same count: none shown out of
        // two things, one out of three.
        Assert.Equal(fewestShown, shown.Min());
        Assert.Equal(fewestShown, shown.Max());
    }

    [Fact]
    public void NoiseIsZeroOnTheLatticeAndSmoothBetweenForEverySeed()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var noise = new Perlin(new(seed));
            // Whole-number coordinates must give zero, including negative ones and ones past 255.
            Assert.Equal((0, 0, 0), (noise.Noise(-3), noise.Noise(255, 7), noise.Noise(1, -2, 300)));
            float[] line = [.. Enumerable.Range(-200, 400).Select(i => noise.Noise(i / 50f, i / 70f, 0.4f))];
            // Neighbouring samples are 1/50 apart in x. The upper bound catches a jump at a cell
            // border, and the lower one catches noise that is flat.
            Assert.InRange(line.Zip(line[1..], (a, b) => MathF.Abs(a - b)).Max(), 0.005f, 0.06f);
        }
    }
}
