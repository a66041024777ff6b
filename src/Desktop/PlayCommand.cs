/*
 * Declares the game's options, checks them, and plays. The constructor adds the options and their
 * validators and sets Play as the action; Play reads the parsed values, makes the device, then the
 * window, and runs the loop until it returns. The exit code is 0 after a game and 1 after a
 * ProfileException, whose message goes to the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Sickleclaw.Content;

namespace Sickleclaw.Desktop;

/// <summary>The game's command line.</summary>
sealed class PlayCommand : RootCommand
{
    const int SmallestSide = 180, LargestSide = 8192;

    readonly Option<string> profile = new("--profile")
    {
        Description = "The folder that the game is saved in.",
        HelpName = "DIR",
        DefaultValueFactory = _ => GameDevice.UsualProfileFolder,
    };

    /// <summary>
    /// Nullable, so that Play can tell an absent size and use the screen's own.
    /// </summary>
    readonly Option<(int Width, int Height)?> size = new("--size")
    {
        Description = $"The window's size. [default: {Screen.Width}x{Screen.Height}]",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSize,
    };

    readonly Option<bool> fullScreen = new("--fullscreen") { Description = "Start in full screen. F11 switches." };
    readonly Option<bool> touch = new("--touch") { Description = "Play with the on-screen sticks; the mouse is a finger." };

    readonly Option<string?> services = new("--services")
    {
        Description = "The web service that lists games and scores.",
        HelpName = "URL",
    };

    public PlayCommand() : base("Sickleclaw: be a raptor.")
    {
        foreach (var option in new Option[] { profile, size, fullScreen, touch, services }) Add(option);
        profile.Validators.Add(given => Require(given, text => text.Trim() != "", "--profile needs a folder."));
        services.Validators.Add(given =>
            Require(given, text => WebAccess.Parse(text) is not null, "--services needs an http or https address."));
        SetAction(Play);
    }

    /// <summary>
    /// Looks only at tokens that were typed, so a default value passes unchecked.
    /// </summary>
    static void Require(OptionResult given, Func<string, bool> isSound, string complaint)
    {
        if (given.Tokens.Any(token => !isSound(token.Value))) given.AddError(complaint);
    }

    static (int, int)? ParseSize(ArgumentResult given)
    {
        // ExactlyOne ensures the token is there. 1280x720 splits into two sides and passes; 1280
        // alone, 1x2x3 and 100x720 all reach the complaint, the last because 100 is below
        // SmallestSide.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return (width, height);
        given.AddError($"--size is written like 1280x720, each side from {SmallestSide} to {LargestSide}.");
        return null;

        static int? Side(string text) => int.TryParse(text, out var side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }

    int Play(ParseResult line)
    {
        try
        {
            // Declared before the window, so it is disposed after it.
            using var device = new GameDevice
            {
                ProfileFolder = line.GetValue(profile),
                Services = line.GetValue(services),
                Online = true,
                Seed = Random.Shared.Next(),
                Log = new(Console.Error),
            }.Create();

            var (width, height) = line.GetValue(size) ?? (Screen.Width, Screen.Height);
            using var window = new Window(width, height);
            if (line.GetValue(fullScreen)) window.ToggleFullScreen();
            // The first scene is opened before the loop starts to run the device.
            device.Scene.Open(SceneRegistry.First);
            GameLoop.Run(window, device, line.GetValue(touch));
            return 0;
        }
        catch (ProfileException fault)
        {
            // Other exceptions are not caught here.
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
