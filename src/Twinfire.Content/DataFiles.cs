namespace Twinfire.Content;

/// <summary>Offers each file in Data/ as a text asset under its own name.</summary>
public static class DataFiles
{
    public static void Register(AssetLibrary assets)
    {
        foreach (var file in EmbeddedFiles.In("Data"))
        {
            assets.Add(Path.GetFileName(file), () => new TextAsset(EmbeddedFiles.Read(file)));
        }
    }
}
