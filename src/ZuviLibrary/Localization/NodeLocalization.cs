namespace ZuviLibrary.Localization;

/// <summary>One entry of a language table file.</summary>
public sealed record NodeLocalization(string Key, string Value);

/// <summary>The shape of a language table file: an object with a single list under "Values".</summary>
public sealed record ListHolder<T>(List<T>? Values);
