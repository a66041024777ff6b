namespace Sickleclaw.Game.State;

/// <summary>Runs the first scene: loads the profile, plays the splash, and goes on to the player's first map.</summary>
public sealed partial class Startup : GameScript
{
    const float Beat = 0.5f;
    const float FadeSeconds = 2;
    const float FlashPeriod = 0.75f;

    public required Save save;
    public required Censor censor;

    /// <summary>Objects that each carry a sound. This object carries one too, for the strokes.</summary>
    public required SceneObject rip, roar, roar2;

    /// <summary>Pictures 1 to 5, disabled; the fifth is for the children's edition. Entry 0 is left alone.</summary>
    public required ScreenTexture[] guiTextures;

    public SceneObject? touchStart;

    /// <summary>A prompt that would blink while the splash waited for a touch; the fade clears it at once.</summary>
    public bool showButton, showText;

    /// <summary>How far the fade has gone.</summary>
    public float t;

    protected override void FirstFrame() => Start(Splash());

    IEnumerable<Wait> Splash()
    {
        load();
        yield return Wait.Seconds(Beat);
        for (var picture = 1; picture <= 3; picture++) yield return Show(picture, Self);
        yield return Show(4, rip);
        yield return staticV.kidsVersion ? Show(5, Self) : Wait.Seconds(Beat);

        roar.Get<SoundSource>().Play();
        yield return Wait.Seconds(2 * Beat);
        Repeat(flashText, FlashPeriod, FlashPeriod);
        showButton = true;
        touchStart?.Active = true;
        Start(start());
    }

    public void flashText()
    {
        if (showText && showButton) showText = false;
        else if (showButton) showText = true;
    }

    Wait Show(int picture, SceneObject sound)
    {
        sound.Get<SoundSource>().Play();
        guiTextures[picture].Enabled = true;
        return Wait.Seconds(Beat);
    }

    public IEnumerable<Wait> start()
    {
        showButton = showText = false;
        roar2.Get<SoundSource>().Play();
        for (t = 0; t < FadeSeconds; t += Clock.Delta)
        {
            for (var i = 1; i < guiTextures.Length; i++) guiTextures[i].Alpha = Scalar.Lerp(ScreenTexture.Opaque, 0, t / FadeSeconds);
            yield return Wait.Frame;
        }

        Scene.Load(staticV.gameProgress > Quest.Tutorial ? "Hub" : "Tutorial");
    }
}
