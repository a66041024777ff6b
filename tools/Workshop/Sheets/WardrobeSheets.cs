/*
 * Builds the gallery of hats, pets, prizes, balloons, egg gear and shop goods. Most sheets dress a
 * raptor on an empty backdrop and switch one thing at a time; the pets in play, the shop and the
 * homestead use real scenes. Those scenes take their look from the staticV record, so PetsInPlay
 * and HubTiles change the record and then open the hub again. SeenSmallTiles differs from the rest
 * by checking the switch to coarser meshes at the size seen in the game.
 */
using Sickleclaw.Content.Creatures;
using Sickleclaw.Content.Looks;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>What a raptor can wear or be followed by.</summary>
static class WardrobeSheets
{
    const float Front = -140;

    // The window's height that a tile of seen-small shows its pixels at, with the game's field of view; and how far either side
    // of a change of mesh its two pictures are taken.
    const int WindowHeight = 720, SmallTileHeight = 200;
    const float GameFieldOfView = 60, EitherSide = 0.15f;

    /// <summary>
    /// The shop gets one sheet for each value of Wares, so a new kind of goods brings its own
    /// sheet.
    /// </summary>
    public static IEnumerable<Sheet> All =>
    [
        new("hats", 8, 240, 230, sheet => Worn(sheet, Hats.Fit, Bounds.Around(new(0, 1.33f, 0.82f), new(0.46f)), Front, 8)),
        new("hats-in-play", 10, 150, 200, sheet => Worn(sheet, Hats.Fit, Bounds.Around(new(0, 0.9f, 0), new(1.2f)), 0, 14)),
        new("pets", 5, 380, 340, PetTiles),
        new("prizes", 4, 480, 300, sheet => Worn(sheet, Prizes.Fit, Bounds.Around(new(0, 1, 0), new(1)), -62, 18)),
        new("egg-gear", 2, 760, 460, EggGearTiles),
        new("balloons", 7, 260, 300, BalloonTiles),
        new("seen-small", 4, 320, SmallTileHeight, SeenSmallTiles),
        .. Enum.GetValues<Wares>()
            .Select(kind => new Sheet($"shop-{kind}".ToLowerInvariant(), 5, 384, 216, sheet => ShopTiles(sheet, kind))),
        new("pets-in-play", 5, 384, 216, PetsInPlay),
        new("homestead", 2, 900, 506, HubTiles),
    ];

    /// <summary>
    /// The fit function puts all the things on the raptor at once and returns them by number. Each
    /// is switched on for its picture and off again, so two are never seen together.
    /// </summary>
    static void Worn(ContactSheet sheet, Func<Creature, SceneObject?[]> fit, Bounds subject, float yaw, float pitch)
    {
        SceneObject?[] things = [];
        using var device = Stage.Backdrop(scene =>
        {
            var raptor = Raptors.Raptor.Build(scene.Add("Stand"));
            // With the idle clip stopped the raptor holds still, and the fixed bounds frame the
            // same spot in every tile.
            raptor.Clips["idle"].Speed = 0;
            things = fit(raptor);
        });
        Stage.Frame(device, subject, yaw, pitch);
        foreach (var (number, thing) in things.Index())
        {
            // Slot 0 and empty slots are passed over, but they still count, so the label shows the
            // thing's own number.
            if (number == 0 || thing is null) continue;
            thing.Active = true;
            device.Run(0.7f, 20);
            sheet.Add($"{number} {thing.Name}", device);
            thing.Active = false;
        }
    }

    /// <summary>
    /// A raptor in a hat, a prize and a balloon, beside a pet: just before and just after each of their coarser meshes takes over,
    /// at the size that the game's window shows them there.
    /// </summary>
    static void SeenSmallTiles(ContactSheet sheet)
    {
        using var device = Stage.Backdrop(scene =>
        {
            var raptor = Raptors.Raptor.Build(scene.Add("Stand"));
            raptor.Clips["idle"].Speed = 0;
            // The fitted arrays start one place before the lists, with slot 0 left over, hence the
            // 1 added to the position that Named finds.
            Hats.Fit(raptor)[1 + Named(Hats.All, "Bath duck")]!.Active = true;
            Prizes.Fit(raptor)[1 + Named(Prizes.All, "Swim ring")].Active = true;
            Balloons.Fit(raptor).Balloon.Active = true;
            Pets.Build(1 + Named([.. Pets.All.Select(pet => pet.Model)], "Saucer"), scene.Add("Pet", new(-0.9f, 1.2f, 0.5f)));
        });
        device.Run(0.5f, 20);
        var camera = device.Scene.First<Camera>()!;
        // Narrows the view so that a thing covers as many pixels in the 200 high tile as in the
        // 720 high window. Half of 60 degrees has a tangent of 0.577; times 200 / 720 that is
        // 0.160, or about 9.1 degrees, which makes a field of view of about 18.2.
        camera.FieldOfView = 2 * Scalar.Degrees(MathF.Atan(MathF.Tan(Scalar.Radians(GameFieldOfView / 2)) * SmallTileHeight / WindowHeight));
        foreach (var renderer in device.Scene.All<MeshRenderer>().Where(renderer => renderer.Coarser.Length > 0).ToList())
        {
            foreach (var coarser in renderer.Coarser)
            {
                foreach (var side in (int[])[-1, 1])
                {
                    // A mesh that takes over at 10 m is pictured from 9.85 m and from 10.15 m.
                    var distance = coarser.From + side * EitherSide;
                    camera.Self.Angles = new(8, -120, 0);
                    // The angles must be set first, because Forward follows from them. Backing
                    // away along it keeps the object in the middle at any distance.
                    camera.Self.Position = renderer.Self.Position - camera.Self.Forward * distance;
                    // A step of no length brings the scene up to date without moving anything, so
                    // the two pictures differ only by the distance.
                    device.Step(0);
                    sheet.Add($"{renderer.Self.Parent?.Name}/{renderer.Self.Name}, {(side < 0 ? "before" : "after")}, {distance:F1} m", device);
                }
            }
        }

        // Throws when no trinket has the name, so a renamed one stops the sheet.
        static int Named(IReadOnlyList<Trinket> all, string name) => all.Index().First(entry => entry.Item.Name == name).Index;
    }

    static void PetTiles(ContactSheet sheet)
    {
        foreach (var (i, pet) in Pets.All.Index())
        {
            // Pets are numbered from 1 when built, while the list starts at 0.
            using var device = Stage.Backdrop(scene => Pets.Build(i + 1, scene.Add("Pet", Vector3.Up)));
            device.Run(1.5f);
            Stage.Frame(device, Bounds.Around(device.Scene.Find("Model")!.Position, new(0.7f)), Front, 16);
            sheet.Add(pet.Model.Name, device);
        }
    }

    static void PetsInPlay(ContactSheet sheet)
    {
        // Head and skin vary along with the pet: the second pet comes with head 8 and skin 6. Pets
        // at odd positions in the list are shown running, the others standing.
        foreach (var (i, pet) in Pets.All.Index())
        {
            using var device = Stage.Open("Hub", progress: Quest.Finished);
            var look = device.Record<staticV>();
            (look.pet, look.head, look.skin) = (i + 1, 4 * (i + 1), 3 * (i + 1));
            device.Scene.Open("Hub");
            device.Run(1);
            device.Scene.First<OnScreenNotify>()!.showHelp = false;
            device.Input[Axis.Vertical] = i % 2;
            device.Run(1);
            sheet.Add(pet.Model.Name + (i % 2 == 1 ? ", running" : ""), device);
        }
    }

    static void EggGearTiles(ContactSheet sheet)
    {
        using var device = Stage.Backdrop(scene =>
        {
            var (armour, rod, left, right) = EggGear.Fit(Raptors.Raptor.Build(scene.Add("Stand")));
            armour.Active = rod.Active = left.Active = right.Active = true;
        });
        device.Run(0.2f);
        // The two yaws lie 80 degrees apart and show the same gear from different sides.
        foreach (var yaw in (float[])[-115, -35])
        {
            Stage.Frame(device, Bounds.Around(new(0, 0.65f, -0.15f), new(1.15f)), yaw);
            sheet.Add("egg gear", device);
        }
    }

    static void BalloonTiles(ContactSheet sheet)
    {
        SceneObject balloon = null!, body = null!;
        // The backdrop's callback fills both variables before Backdrop returns, so the null!
        // values are not read.
        using var device = Stage.Backdrop(scene => (balloon, body) = Balloons.Fit(Raptors.Raptor.Build(scene.Add("Stand"))));
        balloon.Active = true;
        device.Run(0.2f);
        foreach (var (number, material) in Balloons.NewMaterials().Index())
        {
            body.Get<MeshRenderer>().Material = material;
            // The first picture takes in the whole raptor with its balloon; the later ones close
            // in on the balloon's own bounds.
            Stage.Frame(device, number == 0 ? Bounds.Around(Vector3.Up * 1.2f, new(1.8f)) : body.Get<MeshRenderer>().WorldBounds,
                yaw: 0);
            sheet.Add($"{number}", device);
        }
    }

    static void ShopTiles(ContactSheet sheet, Wares kind)
    {
        using var device = Stage.Open("DNAShop", progress: Quest.Finished);
        device.Record<staticV>().dnaPoints = 500;
        // Right is tapped after every item, including those of other kinds, to keep the shop's
        // selection in step with the catalogue. This relies on the shop starting at the first item
        // and going through them in the catalogue's order.
        foreach (var item in Catalogue.Items)
        {
            device.Run(0.8f, 20);
            if (item.Kind == kind) sheet.Add($"{item.Number}", device);
            device.Input.Tap(Button.Right);
        }
    }

    static void HubTiles(ContactSheet sheet)
    {
        using var device = Stage.Open("Hub", progress: Quest.Finished);
        // The decorations are numbered from 1, so index 0 is left alone and the bound is
        // inclusive.
        for (var item = 1; item <= staticV.DecorCount; item++) device.Record<staticV>().decorA[item] = 1;
        device.Scene.Open("Hub");
        device.Run(1);
        device.Scene.First<OnScreenNotify>()!.showHelp = false;
        var camera = device.Scene.First<Camera>()!.Self;
        // The camera is taken off its parent and its boom is disabled, as either could move it
        // away from the place that Look gives it.
        camera.AttachTo(null);
        camera.Get<CameraBoom>().Enabled = false;
        Look("den", new(0, 5, -20), 180);
        Look("den, near", new(-1.5f, 4, -26), 160);
        Look("den, far side", new(1, 4, -28), 225);
        Look("dye station", new(-34.5f, 5, 0), -26);

        void Look(string label, Vector3 from, float yaw)
        {
            (camera.Position, camera.Angles) = (from, new(12, yaw, 0));
            device.Run(1);
            sheet.Add(label, device);
        }
    }
}
