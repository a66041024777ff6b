/*
 * Models the shop's hall, platter and helix once as static meshes, then has Build assemble the
 * scene from them. Build makes the turntable and the raptor first, because Stock needs both to
 * hang the wares and fill the DNAShop with hats, feathers and exhibits. The shop then gets its
 * raptor stand and DNA model, and goes with the wares and the camera to a Turntable, which moves
 * them frame by frame. Exhibits start hidden and are built only when first shown.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;
using Sickleclaw.Content.Props;
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Sounds;
using Sickleclaw.Content.Stages;
using static Sickleclaw.Content.Looks.Trimmings;

namespace Sickleclaw.Content.Maps;

/// <summary>The DNA shop: a round hall of arches and glowing helices, with a turntable in its middle. It is seen from -Z.</summary>
public static class Showroom
{
    /// <summary>
    /// Turntable aims its pet shot at this same height, so perch and camera move together.
    /// </summary>
    internal const float PetHeight = 1.15f;

    /// <summary>
    /// The floor lies below 0 so that the pedestal, which tops out at -.06, fits under the platter,
    /// whose disc is at 0.
    /// </summary>
    const double WallRadius = 9, FloorLevel = -.3;
    const float FurnitureSize = 2.5f, LargestFurniture = 1.25f;
    const int Bays = 14;

    static readonly Paint Marble = new Paint(0xB8A8C8, 0xFFF4EC).Mottled(.03);

    static readonly Mesh Hall = Modeller.Mesh(m =>
    {
        for (var ring = 0; ring < 8; ring++)
        {
            // Eight rings, each 1 wide, cover radius 1.5 to 9.5. The pedestal, 2.25 at its foot,
            // hides the hole in the middle, and the last ring runs on past the wall at 9.
            var inner = 1.5f + ring;
            // There are 28 tiles to a ring, each 180 / 14 degrees wide. An even count lets the two
            // colours alternate all the way round without a clash where the ring closes.
            m.Around(2 * Bays, i => m.Sheet(2, 2, (row, column) =>
                Vector3.Heading(column * 180f / Bays) * (inner + 1 - row) + Vector3.Up * (float)FloorLevel,
                (i + ring) % 2 == 0 ? 0x3E3478 : 0x54489A));
        }

        m.Lathe(0, [(2.25, FloorLevel), (2.2, -.17), (1.9, -.17), (1.85, -.06), (0, -.06)], Marble, sides: 40);
        m.Torus((0, -.17, 0), 1.93, .03, Paint.Glowing(0x50E8FF), sides: 40);
        m.Torus((0, FloorLevel, 0), 3.5, .04, Gold, sides: 2 * Bays);
        m.Around(Bays, bay => Bay(m, bay));
    });

    static readonly Mesh Platter = Modeller.Mesh(m =>
    {
        m.Disc(0, 1.7, new Paint(0xB8A8E0, 0xFFF8F0).Smooth, sides: 40);
        m.Torus((0, -.02, 0), 1.7, .05, Gold.Smooth, sides: 40);
        m.Around(20, i => m.Gem((0, 0, 1.52), .05, i % 2 == 0 ? 0x35E0FF : 0xFF5CC8, length: .5));
    });

    static readonly Mesh Helix = Modeller.Mesh(m => Provisions.DoubleHelix(m, glow: .8, sides: 6));

    public static void Build(Scene scene)
    {
        var air = scene.Atmosphere;
        (air.Zenith, air.FogColour, air.FogDensity, air.Ambient) = (0x1C1648, 0x3A2C7A, 0.045f, 0xA8A4C4);
        scene.Add("Sun").Turned(yaw: 28, pitch: 44).Add(new Light { Colour = 0xFFF0DC });
        scene.Add("Hall").Add(new MeshRenderer(Hall));
        // These headings are about 26 and 51 degrees to either side, at radius 8, where Bay lathes
        // its pedestals. Bay 0 gets neither, which leaves the view behind the turntable open.
        foreach (var bay in (int[])[-2, -1, 1, 2])
        {
            scene.Add("Helix", Vector3.Heading(bay * 360f / Bays) * 8 + Vector3.Up * 1.55f).Scaled(1.5f)
                .With(new MeshRenderer(Helix), new RotateObject { YAmount = 0.7f });
        }

        var table = scene.Add("Turntable").With(new MeshRenderer(Platter));
        // Centred half a unit down, the box has its top at 0, level with the platter.
        scene.Add(Names.Floor, Vector3.Down / 2).Add(new BoxShape(4, 1, 4));
        var wares = table.AddChild("Wares");
        var stand = wares.AddChild("Raptor");
        var raptor = stand.AddModel(Raptors.Raptor, originHeight: 0);
        var shop = Stock(scene.Add("DNAShop"), wares, raptor);
        shop.raptorBody = stand;
        // The DNA hangs from the table and not from the wares, since Turntable switches the wares
        // off while the help is shown.
        shop.dna = table.AddChild("DNA", Vector3.Up * 1.1f).Scaled(1.6f).Hidden().With(new MeshRenderer(Helix));
        table.Add(new Turntable(shop, wares, raptor.Hat, scene.Add("Main Camera").Add(new Camera { FieldOfView = 32 })));

        // An egg carried in goes on warming while its owner shops.
        scene.Add(Names.Incubator).Add(new EggManager { save = shop.save });
    }

    /// <summary>
    /// Index 0 of decor and pets is null because their items count from 1: the first pet sits at
    /// index 1 and is built with number 1.
    /// </summary>
    static DNAShop Stock(SceneObject counter, SceneObject wares, Creature raptor)
    {
        var fairy = Pets.NewFairyMaterial();
        counter.Add(new SoundSource(UiSounds.Click));
        return counter.Add(new DNAShop
        {
            save = counter.Add(new Save()),
            customSkin = GuiSkin.Styles,
            buttonSound = counter.AddSound(UiSounds.Purchase),
            portalSound = Portals.Whoosh,
            decor = [null, .. Furniture.All.Select(item =>
                Exhibit(wares, item.Name, shadow: 2.2f, place => item.BuildOn(place.Scaled(ScaleToFit(item)))))],
            pets = [null, .. Pets.All.Select((pet, i) => Exhibit(wares, pet.Model.Name, shadow: 0.7f, place =>
                Pets.Build(i + 1, place.AddChild("Perch", Vector3.Up * PetHeight), fairy)))],
            heads = Hats.Fit(raptor),
            itemMaterials = Skins.NewMaterials(),
            raptorMesh = raptor.Body.Self,
            featherArray = raptor.Feathers,
            featherArrayM = raptor.Feathers,
            featherM = Feathers.NewMaterials(),
            featherT = [.. Feathers.Styles],
            fairyMaterial = fairy,
        });
    }

    static SceneObject Exhibit(SceneObject wares, string name, float shadow, Action<SceneObject> build)
    {
        // The place is hidden before WhenFirstShown is added, so that adding it does not count as
        // the first showing.
        var place = wares.AddChild(name).Hidden().With(new BlobShadow(shadow, shadow));
        return place.With(new WhenFirstShown(() => build(place)));
    }

    static float ScaleToFit(Trinket item)
    {
        // Height weighs 1.25 times as much as width, and depth is not counted. A piece 2 wide and
        // 4 tall gives max(2, 5) = 5 and a scale of 0.5; one 1 by 1 would give 2, and is held to
        // 1.25.
        var size = item.Mesh.Bounds.Size;
        return MathF.Min(LargestFurniture, FurnitureSize / MathF.Max(size.X, size.Y * 1.25f));
    }

    /// <summary>A lit arch, and the column beside it.</summary>
    static void Bay(Modeller m, int bay)
    {
        (double, double)[] arch = [(-1.25, 0), (1.25, 0), .. Enumerable.Range(0, 9).Select(i => double.SinCosPi(i / 8.0))
            .Select(p => (1.25 * p.CosPi, 2.5 + 1.25 * p.SinPi))];
        // At this radius a bay is about 4.25 wide, so blocks of 4.4 overlap their neighbours and
        // close the corners.
        m.Block((0, FloorLevel, WallRadius + .3), (4.4, 8, .3), new(0x5A3C98, 0x2A1E60));
        // The gold arch is slightly larger and sits .1 behind the glowing one, so that only its
        // rim shows, as a frame.
        using (m.At((0, FloorLevel, WallRadius + .1), scale: (1.1, 1.04, 1))) m.Slab(0, arch, .1, Gold);
        m.Slab((0, FloorLevel, WallRadius), arch, .1,
            new Paint(bay % 2 == 0 ? 0x78D8E8 : 0xB058B0, 0x2A2070) { Glow = .8f, Mottle = 0 });
        if (bay != 0) m.Lathe((0, FloorLevel, 8), [(.65, 0), (.4, .2), (.35, .6), (.6, .8), (0, .8)], Marble, sides: 12);

        // Half a bay's turn puts the column between this arch and the next. Both frames last to
        // the end of the method, so the planter below is placed relative to the column too.
        using var turned = m.At(0, yaw: 180.0 / Bays);
        using var _ = m.At((0, FloorLevel, WallRadius - .3));
        m.Lathe(0, [(.55, 0), (.55, .3), (.38, .45), (.32, 4.2), (.55, 4.5), (.55, 7)], Marble, sides: 10);
        foreach (var y in (double[])[.45, 4.15]) m.Torus((0, y, 0), .38, .06, Gold);
        m.Lathe((0, 0, -1.2), [(.22, 0), (.4, .4), (.34, .55), (0, .5)], Brass, sides: 8);
        using (m.At((0, .5, -1.2)))
        {
            m.Around(9, i => m.Leaf(0, (0, .3 + i % 2 * .6, .95 - i % 2 * .35), .34, Greenery, arch: .35, joints: 3));
        }
    }

}
