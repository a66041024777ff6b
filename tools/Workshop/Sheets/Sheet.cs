namespace Sickleclaw.Workshop.Sheets;

/// <summary>One file of the gallery: its name, its grid, and what takes its pictures.</summary>
sealed record Sheet(string Name, int Columns, int TileWidth, int TileHeight, Action<ContactSheet> Fill);
