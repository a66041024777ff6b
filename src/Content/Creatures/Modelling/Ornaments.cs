namespace Sickleclaw.Content.Creatures.Modelling;

/// <summary>The growths that tell one species from another.</summary>
public static class Ornaments
{
    extension(Sculptor body)
    {
        /// <summary>
        /// A row of studs or blades that lean back, largest in the middle. Off the spine, it runs down both flanks.
        /// </summary>
        public void Scutes(float from, float to, int count, float size, Finish finish, float turn = 0, float stoutness = 0.6f,
            float flatness = 1)
        {
            foreach (var side in turn == 0 ? [1] : Sculptor.BothSides)
            {
                for (var i = 0; i < count; i++)
                {
                    var t = (i + 0.5f) / count;
                    var (spot, height) = (body.On(Scalar.Lerp(from, to, t), side * turn), size * (0.45f + 0.55f * float.SinPi(t)));
                    var tip = spot.At + (spot.Out - Vector3.Forward * 0.35f) * height;
                    body.Trim.Spike(spot.Bone, finish, height * stoutness, [spot.At - spot.Out * height * 0.25f, tip], sides: 4,
                        flatness);
                }
            }
        }

        /// <summary>A horn, or off the centre line a pair, along a path in skull lengths.</summary>
        public void Horns(float radius, Finish finish, params (float X, float Y, float Along)[] path)
        {
            foreach (var side in path[0].X == 0 ? [1] : Sculptor.BothSides)
            {
                Vector3[] points = [.. path.Select(p => body.Skull.Point(side * p.X, p.Y, p.Along))];
                body.Trim.Spike(body.Bones.Head, finish, radius * body.Skull.Length, points, sides: 6);
            }
        }

        /// <summary>A horny sheath over the front of both jaws, with a hooked tip.</summary>
        public void Beak(float from, float hook, Finish finish)
        {
            var (skull, length) = (body.Skull, body.Skull.Length);
            var ahead = skull.Tilt * Vector3.Forward;
            Slice[] slices = [.. skull.Slices.Where(slice => slice.Along > from + 0.04f).Prepend(skull.SliceAt(from))];
            Sheath(body.Bones.Head, slice => (slice.Height * 0.2f, slice.Height * 0.92f, slice.Height * 0.24f),
                skull.Point(0, -hook, 1.07f + hook / 2));
            Sheath(body.Bones.Jaw, slice => (-slice.Jaw * 0.1f, slice.Jaw * 0.1f, slice.Jaw), skull.Point(0, -0.03f, 1.03f));

            void Sheath(int bone, Func<Slice, (float Centre, float Top, float Bottom)> profile, Vector3 tip)
            {
                var rings = slices.Select((slice, i) =>
                {
                    var (centre, top, bottom) = profile(slice);
                    var width = slice.Width * (bone == body.Bones.Head ? 1.12f : 1.02f);
                    return new Ring(skull.Point(0, centre, slice.Along), width * length, top * length, bottom * length)
                    { Facing = ahead, Boxiness = 0.6f, Ridge = 0.25f, Along = i / (float)slices.Length };
                }).ToList();
                var rim = rings[0] with { Width = 0, Top = 0, Bottom = 0, Centre = rings[0].Centre - ahead * 0.01f };
                body.Trim.Sweep(new([rim, .. rings, new(tip, 0) { Along = 1 }]), 12, 1, [bone], finish);
            }
        }

        /// <summary>A fan of skin on tall spines, in bands of colour from the back up to its rim.</summary>
        public void Sail(float from, float to, float height, int spines, params Colour[] bands)
        {
            var columns = 2 * spines + 1;
            foreach (var side in Sculptor.BothSides)
            {
                body.Trim.Sheet(bands.Length, columns, closed: false, (row, column) =>
                {
                    var (t, up, isSpine) = (column / (columns - 1f), row / (bands.Length - 1f), column % 2 == 1);
                    t = side < 0 ? t : 1 - t;
                    var station = Scalar.Lerp(from, to, t);
                    var tall = height * MathF.Pow(float.SinPi(Scalar.Lerp(0.01f, 0.99f, t)), 0.6f) * (isSpine ? 1 : 0.88f);
                    var thickness = side * height * (1 - up) * (isSpine ? 0.085f : 0.05f);
                    var at = body.On(station).At + new Vector3(thickness, tall * up - 0.03f, (t - 0.5f) * tall * up * 0.4f);
                    return body.OnSpine(station, new(default, default, bands[row].Shaded(isSpine ? 0.62f : 1)), at);
                });
            }
        }

        /// <summary>A shield behind the head, in bands of colour from its root out to its studded rim.</summary>
        public void Frill(float radius, int points, Finish studs, params Colour[] bands)
        {
            var (skull, columns) = (body.Skull, 2 * points + 1);
            Vector3 At(float round, float outward, float thickness = 0)
            {
                var (x, y) = float.SinCosPi((round - 0.5f) * 1.3f);
                var reach = outward * radius * (0.86f + 0.14f * y);
                return skull.Point(x * reach * 0.95f, skull.Slices[0].Height * 0.45f + y * reach * 0.9f,
                    0.14f + thickness - reach * (0.38f + 0.42f * y));
            }

            foreach (var face in Sculptor.BothSides)
            {
                body.Trim.Sheet(bands.Length, columns, closed: false, (row, column) =>
                {
                    var (round, outward, isRib) = (column / (columns - 1f), row / (bands.Length - 1f), column % 2 == 1);
                    var at = At(face > 0 ? 1 - round : round, outward * (isRib ? 1 : 0.94f), face * 0.08f * (1 - outward * outward));
                    return Surface.Hung(new(default, default, bands[row].Shaded(isRib ? 0.8f : 1)), at, [body.Bones.Head], 0);
                });
            }

            for (var i = 0; i < points; i++)
            {
                var round = (i + 0.5f) / points;
                body.Trim.Spike(body.Bones.Head, studs, radius * skull.Length * 0.085f, [At(round, 0.93f), At(round, 1.18f)],
                    sides: 4);
            }
        }

        /// <summary>A lump on the head, and its mirror image if it is off the centre line. Measured in skull lengths.</summary>
        public void Boss(Finish finish, (float X, float Y, float Along) at, Vector3 radii, int sides = 8)
        {
            foreach (var side in at.X == 0 ? [1] : Sculptor.BothSides)
            {
                var skull = body.Skull;
                body.Trim.Ball(body.Bones.Head, finish, skull.Point(side * at.X, at.Y, at.Along), radii * skull.Length,
                    skull.Tilt * Vector3.Forward, sides);
            }
        }

        /// <summary>A hoop that lies on the skin from the spine down both flanks, or <paramref name="depth"/> under it.</summary>
        public void Ribs(float station, float thickness, float reach, Finish finish, float depth = 0)
        {
            var spots = Enumerable.Range(-3, 7).Select(i => body.On(station, i / 3f * reach)).ToArray();
            var rings = spots.Select((spot, i) => new Ring(spot.At - spot.Out * depth, i is 0 or 6 ? 0 : thickness));
            body.Trim.Sweep(new(rings, Vector3.Forward), 4, 1, [spots[0].Bone], finish);
        }
    }
}
