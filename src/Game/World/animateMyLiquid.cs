/*
 * Each physics step advances one shared offset and writes it, times each liquid's own direction,
 * to the materials that are set.
 */
namespace Sickleclaw.Game.World;

/// <summary>Scrolls the textures of up to six liquids, each its own way.</summary>
public sealed class animateMyLiquid : GameScript
{
    const float Drift = 0.0002f;

    public int speed = 8;
    public Material? mat, mat2, mat3, mat4, mat5, mat6;
    public float offset;

    protected override void PhysicsStep()
    {
        // Returns to 0 after about 5000 steps. The multipliers are whole numbers, so near 1 a
        // repeating texture has moved by almost whole tiles and the jump hardly shows.
        offset = MathF.Abs(offset + Drift) < 1 ? offset + Drift : 0;
        mat?.TextureOffset = new Vector2(-1, 1) * offset;
        mat2?.TextureOffset = new Vector2(1, -1) * offset;
        mat3?.TextureOffset = new Vector2(0, -8) * offset;
        mat4?.TextureOffset = new Vector2(0, -speed) * offset;
        mat5?.TextureOffset = new Vector2(-2, 2) * offset;
        mat6?.TextureOffset = new Vector2(-4, -4) * offset;
    }
}
