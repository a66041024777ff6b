namespace Sickleclaw.Content.Worlds.Fixtures;

/// <summary>What every working part of an area needs.</summary>
static class Zones
{
    extension(Map map)
    {
        public MapController Controller => map.Scene.All<MapController>()[0];

        /// <summary>The hub's shared table, by <see cref="HubSlot"/>.</summary>
        public SceneObject?[] Slots => map.Controller.optionsNetwork.gameObjects;

        /// <summary>A bare object on the ground, in a part of an area.</summary>
        public SceneObject Add(SceneObject part, string name, Xz at, double yaw = 0) => part.AddChild(name, map.Land.At(at)).Turned((float)yaw);
    }

    extension(SceneObject parent)
    {
        public SceneObject AddZone(string name, float radius, Xyz at = default) =>
            parent.AddChild(name, at).With(new BallShape(radius) { IsZone = true });

        public SceneObject AddModel(Mesh mesh, Xyz at = default) => parent.AddChild("Model", at).With(new MeshRenderer(mesh));

        public SceneObject AddEmitter(ParticleStyle style, float rate, Xyz at = default) =>
            parent.AddChild("Particles", at).With(new ParticleEmitter(style) { Rate = rate });
    }
}
