/*
 * Assembles the opening scene and hands the Startup component all that it needs: save, censor,
 * sounds, touch surface and picture layers. Nothing is played or animated here. Two local
 * functions make the sound children and the layers, using the root object and the scene from the
 * enclosing method.
 */
using Sickleclaw.Content.Sounds;
using Sickleclaw.Game.Online;

namespace Sickleclaw.Content.Skin;

/// <summary>The first scene: three claw marks tear across the dusk, and the raptor leaps out over the title.</summary>
public static class Splash
{
    public static void Build(Scene scene)
    {
        scene.Add(AdvertManager.ObjectName).Add(new AdvertManager());
        scene.Add("SocialAPI").Add(new SocialAPI());
        var surface = scene.Add("TouchStart").Hidden().Add(new ScreenTexture(null, default));
        var root = scene.Add("Startup").With(new SoundSource(RaptorSounds.Hit));
        // The initialiser runs before the outer Add, so ServerInfo, Save and Censor join the root,
        // in that order, ahead of Startup.
        root.Add(new Startup
        {
            save = root.Add(new Save { serverInfo = root.Add(new ServerInfo()) }),
            censor = root.Add(new Censor()),
            rip = Sound("Rip", UiSounds.Rip),
            roar = Sound("Roar", RaptorSounds.Roar),
            roar2 = Sound("Roar2", RaptorSounds.Growl),
            touchStart = surface.Self.With(new TouchStart(surface)),
            guiTextures =
            [
                Layer(0, SplashArt.Dusk, 0, 0, scale: 4),
                Layer(1, SplashArt.ClawMark, -135, 85, scale: 4.4f),
                Layer(2, SplashArt.ClawMark, 0, 70, scale: 5.2f),
                Layer(3, SplashArt.ClawMark, 125, 45, scale: 4.4f),
                Layer(4, SplashArt.Emblem, 0, 0, scale: 4),
                Layer(5, SplashArt.KidsEdition, 0, -305, scale: 2),
            ],
        });

        // The root's own source already carries Hit, so each further clip gets a child with its
        // own source.
        SceneObject Sound(string name, SoundClip clip) => root.AddChild(name).With(new SoundSource(clip));

        // Placed by its middle, from the middle of the screen.
        ScreenTexture Layer(int order, Texture picture, float x, float y, float scale)
        {
            // Dusk, 320 by 180 at scale 4, becomes 1280 by 720 with its corner at -640, -360.
            var (width, height) = (picture.Width * scale, picture.Height * scale);
            // Only the backdrop starts enabled; the other layers stay hidden until something
            // enables them.
            var layer = new ScreenTexture(picture, new(x - width / 2, y - height / 2, width, height)) { Enabled = order == 0 };
            return scene.Add($"Picture{order}", new(0.5f, 0.5f, order)).Add(layer);
        }
    }
}
