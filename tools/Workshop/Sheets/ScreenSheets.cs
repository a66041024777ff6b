/*
 * Pictures the icons, the splash and the single player's screens, mostly without opening a real
 * scene. Show builds a small stage with a raptor, lets it start, has the caller open one screen
 * through OnScreenNotify, and takes the picture once that has had time to settle. Because each
 * call has its own device, a screen left open or a changed record can't reach the next tile.
 * IconTable, SplashMoments and the first shop pages set up their own devices.
 */
using Sickleclaw.Content.Skin;
using Sickleclaw.Content.Stages;

namespace Sickleclaw.Workshop.Sheets;

/// <summary>The icons, the splash, and the single player's screens.</summary>
static class ScreenSheets
{
    public static IEnumerable<Sheet> All =>
    [
        new("screens-icons", 1, 1920, 1080, IconTable),
        new("screens-splash", 2, 960, 540, SplashMoments),
        new("screens-menus", 2, 960, 540, Menus),
        new("screens-shop", 2, 960, 540, ShopPages),
        new("screens-effects", 7, 272, 153, Effects),
    ];

    static void IconTable(ContactSheet sheet)
    {
        using var device = Stage.Backdrop(scene => scene.Add("Icons").Add(new EveryIcon()));
        device.Step(0);
        sheet.Add("", device);
    }

    static void SplashMoments(ContactSheet sheet)
    {
        // The two pictures come from one run of the splash, at 1.8 s and at 2.8 s.
        using var device = Stage.Open(SceneRegistry.First);
        device.Run(1.8f);
        sheet.Add("claws", device);
        device.Run(1);
        sheet.Add("title", device);
    }

    static void Menus(ContactSheet sheet)
    {
        Show(sheet, "play", notices => notices.Start(notices.adventuretext("DNA + 50")));
        Show(sheet, "lesson", notices => notices.Show(QuestNotices.Lessons["TriggerTutorial0"]));
        Show(sheet, "options", notices => notices.Device.Input.Escape());
        Show(sheet, "poses", notices => notices.Device.Input.Tap(Button.Pose));
        Show(sheet, "fainted", notices => notices.Start(notices.fainted()));
        Show(sheet, "gate", notices =>
        {
            // The record is changed before website() is called, so that the call already sees the
            // children's version.
            notices.Device.Record<staticV>().kidsVersion = true;
            notices.options.website();
        });
    }

    static void ShopPages(ContactSheet sheet)
    {
        using var device = Stage.Backdrop(scene =>
        {
            var root = scene.Add("Shop");
            root.Add(new DNAShop { save = root.Add(new Save()), customSkin = GuiSkin.Styles, itemCurrent = 10 });
        });
        device.Record<staticV>().dnaPoints = 125;
        // Each pair is a label and the button clicked after its picture, so a click prepares the
        // next tile: "black" leaves the help and "buy" leads to the owned item. The points set
        // above must be there before the purchase.
        foreach (var (label, next) in new[] { ("help", "black"), ("on sale", "buy"), ("owned", "arrowL") })
        {
            device.Run(0.2f);
            sheet.Add(label, device);
            device.Gui.Click(next);
        }

        Show(sheet, "dye station", notices =>
        {
            notices.Device.Record<staticV>().priority = Priority.FullScreen;
            notices.Self.Add(new FeatherDye { options = notices.options, customSkin = GuiSkin.Styles, showFD = true });
        });
    }

    static void Effects(ContactSheet sheet)
    {
        // The bound is inclusive, so there is one tile more than ScreenEffectCount, starting with
        // effect 0. The lambda shares the loop's variable, which is harmless because Show runs it
        // before returning.
        for (var effect = 0; effect <= staticV.ScreenEffectCount; effect++)
        {
            Show(sheet, $"{effect}", notices =>
            {
                notices.Device.Record<staticV>().screenEffect = effect;
                notices.options.screenEffect();
            });
        }
    }

    static void Show(ContactSheet sheet, string label, Action<OnScreenNotify> open)
    {
        using var device = Stage.Backdrop(scene =>
        {
            scene.Find("Camera")!.Active = false;
            scene.Add("Floor", Vector3.Down).Add(new BoxShape(50, 2, 50));
            _ = new RaptorStage(scene, Vector3.Zero, scene.Find("Sun")!);
        });
        device.Record<staticV>().dnaPoints = 125;
        device.Run(0.2f);
        // The screen is opened only after the stage has run for a moment, and then gets 3.5 s
        // before the picture.
        open(device.Scene.First<OnScreenNotify>()!);
        device.Run(3.5f);
        sheet.Add(label, device);
    }

    sealed class EveryIcon : Component
    {
        /// <summary>
        /// A cell is 116 wide and holds a box of 104, which leaves a gap of 12. Rows are 14 further
        /// apart to make room for the caption: icon 12 lands in column 1 of row 1, at x 124 and y
        /// 150.
        /// </summary>
        const int Columns = 11, Cell = 116;

        protected override void DrawGui(GuiPass gui)
        {
            gui.Styles = GuiSkin.Styles;
            gui.Fill(Layout.FullScreen, 0x5E8C6A);
            // Numbering comes after the filter, so the styles left out make no holes in the grid.
            foreach (var (i, name) in gui.Styles.Names.Where(name => gui.Styles[name] is { Icon: not null, Backdrop: null }).Index())
            {
                var cell = new Rect(i % Columns * Cell + 8, i / Columns * (Cell + 14) + 20, 104, 104);
                gui.Box(cell, name);
                gui.Label(cell with { Y = cell.MaxY, Height = 20 }, name, "caption");
            }
        }
    }
}
