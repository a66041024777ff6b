using Sickleclaw.Content.Skin;

namespace Sickleclaw.Content.Maps;

public static class Signs
{
    const float LegibleWithin = 45;

    static readonly Mesh Card = Modeller.Mesh(m =>
    {
        using (m.At(0, yaw: 180)) m.Card(0, 1, 1);
    });

    extension(SceneObject parent)
    {
        /// <summary>A title that floats over something, under one of the screen's icons; both turn to the camera.</summary>
        public void Sign(string title, string icon, float height, float size = 1) => parent.Sign(title, GuiSkin.Styles[icon].Icon!, height, size);

        /// <summary>A title that floats over something, under an emblem; both turn to the camera.</summary>
        public void Sign(string title, Texture emblem, float height, float size = 1)
        {
            var sign = parent.AddChild("Sign", Vector3.Up * height).Scaled(size);
            sign.Add(new WorldText(title, 0.62f) { DrawDistance = LegibleWithin });
            sign.AddChild("Emblem", Vector3.Up * 1.2f).Scaled(1.5f).With(
                new MeshRenderer(Card, new Material { Texture = emblem, Blending = Blending.Alpha, Glow = 1 }) { CastsShadow = false },
                new FacePlayersCamera());
        }
    }
}
