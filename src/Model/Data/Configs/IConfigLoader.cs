namespace Runetap.Model.Data.Configs;

/// <summary>
/// Reads configuration assets (JSON content files) for the model without the model knowing where they live.
/// Paths use forward slashes and no extension, for example "Data/Configs/Skills/" for a folder
/// and "Data/Configs/TapDamage/TapDamageConfig" for a single asset.
/// </summary>
public interface IConfigLoader
{
    /// <summary>
    /// Every asset of the folder (not its sub-folders) read as <typeparamref name="T"/>, in file-name order
    /// (ordinal). A missing or empty folder gives an empty list. An asset that cannot be read is left out
    /// and reported by the implementation; it never throws for bad content.
    /// </summary>
    IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class;

    /// <summary>The single asset at <paramref name="path"/>, or null when it is missing or cannot be read.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>
    /// Like <see cref="LoadAll{T}"/>, with each asset's name, so content checks can say which file is wrong.
    /// Loaders that know no file names number the assets instead.
    /// </summary>
    IReadOnlyList<(string Name, T Asset)> LoadAllNamed<T>(string folderPath) where T : class
    {
        var assets = LoadAll<T>(folderPath);
        var named = new List<(string, T)>(assets.Count);
        for (int i = 0; i < assets.Count; i++)
            named.Add(($"{folderPath}#{i + 1}", assets[i]));
        return named;
    }
}
