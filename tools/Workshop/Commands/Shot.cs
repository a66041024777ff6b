using System.CommandLine.Parsing;

namespace Sickleclaw.Workshop.Commands;

sealed class Shot : WorkshopCommand
{
    readonly Argument<string> scene = new Argument<string>("SCENE").AcceptOnlyFromAmong([.. SceneRegistry.All.Keys]);
    readonly Argument<string> output = new("OUT.png");
    readonly Option<float?> progress = new("--progress") { Description = "The step of the quest." };
    readonly Option<Vector3?> at = new("--at") { Description = "X,Y,Z of the player, or else of the camera.", CustomParser = Point };
    readonly Option<float?> yaw = new("--yaw") { Description = "Degrees to the right of +Z." };
    readonly Option<float?> pitch = new("--pitch") { Description = "Degrees down. Frees the camera from the player." };
    readonly Option<float> wait = new("--wait") { Description = "Seconds to play first.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> dismiss = new("--dismiss") { Description = "Closes the notices that are up." };
    readonly Option<bool> shadows = new("--shadows") { Description = "Turns the sun's shadows on." };

    public Shot() : base("shot", "One picture, as the player would see it.")
    {
        Add(scene);
        Add(output);
        foreach (var option in new Option[] { progress, at, yaw, pitch, wait, dismiss, shadows }) Add(option);
    }

    protected override bool Run(ParseResult line, int seed)
    {
        using var studio = new Studio();
        using var device = Stage.Open(line.GetRequiredValue(scene), seed, line.GetValue(progress));
        Stage.Visit(device, line.GetValue(at), line.GetValue(yaw), line.GetValue(pitch), line.GetValue(wait));
        if (line.GetValue(dismiss)) Stage.DismissNotices(device);
        if (line.GetValue(shadows)) Stage.CastShadows(device);
        using var picture = studio.Render(device);
        Studio.Save(picture, line.GetRequiredValue(output));
        Console.WriteLine($"triangles={studio.Tally.Triangles} draws={studio.Tally.Draws}");
        return true;
    }

    static Vector3? Point(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split(',') is [var a, var b, var c]
            && float.TryParse(a, out var x) && float.TryParse(b, out var y) && float.TryParse(c, out var z)) return new(x, y, z);
        result.AddError("A point is written X,Y,Z.");
        return null;
    }
}
