using Sickleclaw.Workshop.Sheets;

namespace Sickleclaw.Workshop.Commands;

sealed class Gallery : WorkshopCommand
{
    readonly Argument<string> folder = new("DIR");
    readonly Option<string[]> only = new("--only") { Description = "Just the sheets whose names start so.", AllowMultipleArgumentsPerToken = true };

    public Gallery() : base("gallery", "Pictures of everything, on contact sheets.")
    {
        Add(folder);
        Add(only);
    }

    static IEnumerable<Sheet> Sheets =>
    [
        .. SceneSheets.All,
        .. AreaSheets.All,
        .. WorldSheets.All,
        .. CreatureSheets.All,
        .. RagdollSheets.All,
        .. WardrobeSheets.All,
        .. ScreenSheets.All,
        .. LobbySheets.All,
        .. SharedScreenSheets.All,
        .. VillagerSheets.All,
    ];

    protected override bool Run(ParseResult line, int seed)
    {
        using var studio = new Studio();
        var wanted = line.GetValue(only) is { Length: > 0 } starts ? starts : [""];
        var pictures = 0;
        foreach (var plan in Sheets.Where(plan => wanted.Any(plan.Name.StartsWith)))
        {
            using var sheet = new ContactSheet(studio, plan.Columns, plan.TileWidth, plan.TileHeight);
            plan.Fill(sheet);
            sheet.Save(Path.Combine(line.GetRequiredValue(folder), plan.Name + ".png"));
            pictures += sheet.Count;
        }

        Console.WriteLine($"pictures={pictures}");
        return pictures > 0;
    }
}
