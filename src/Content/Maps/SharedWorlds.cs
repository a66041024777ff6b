/*
 * Builds rolling, walled land in which Bare's one step is to add a camera; Scalehaven only chooses
 * the soil.
 */
namespace Sickleclaw.Content.Maps;

/// <summary>The two multiplayer maps, as yet bare land under a sky.</summary>
public static class SharedWorlds
{
    static readonly Sky Noon = new(Zenith: 0x3A7AE0, Horizon: 0xDCEEFF);
    static readonly Soil Grass = new(Flat: 0x4FB060, FlatPatch: 0x82CC62, Cliff: 0x8A8478, CliffBand: 0xB0A898);

    public static void Scalehaven(Scene scene) => Bare(scene, Grass);

    /// <summary>
    /// The wall's radius of 60 fits inside the land, which reaches 96 from its middle.
    /// </summary>
    static void Bare(Scene scene, Soil soil) => Map.Build(
        scene,
        Noon,
        new Land(size: 192, cellSize: 3, soil, seed: 1).Rolling(height: 3, wavelength: 30).WalledIn(Region.Disc((0, 0), 60), height: 14),
        map => map.Add("Main Camera", (0, -30), lift: 6).Add(new Camera()));
}
