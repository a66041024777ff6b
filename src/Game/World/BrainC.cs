namespace Sickleclaw.Game.World;

/// <summary>Switches the camera's full-screen effects by the player's settings.</summary>
public sealed class BrainC : GameScript
{
    const int BloomOn = 1;
    const int NoEffect = 0, PlainGrey = 1;

    public BloomEffect bloom = null!;
    public GreyRampEffect gs = null!;

    /// <summary>Colour ramps by screen-effect number, from 2.</summary>
    public IReadOnlyList<Texture?> texturesGS = [];

    public void setBloom(int status) => bloom.Enabled = status == BloomOn;

    public void setGS(int status)
    {
        gs.Enabled = status != NoEffect;
        if (gs.Enabled) gs.Ramp = status == PlainGrey ? null : texturesGS[status];
    }

    protected override void Created()
    {
        Answer(nameof(setBloom), setBloom);
        Answer(nameof(setGS), setGS);
    }
}
