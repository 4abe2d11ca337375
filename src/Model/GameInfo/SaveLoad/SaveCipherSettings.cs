namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// The texts the save-file key and initialisation vector are made from. The defaults are the ones every existing
/// save was written with, so keep them unless old saves may stop opening. The values are never printed:
/// <see cref="ToString"/> hides them so they cannot end up in a log by accident.
/// </summary>
public sealed class SaveCipherSettings
{
    public const string DefaultPassword = "Prum";
    public const string DefaultSalt = "Qa7rTw2eNx4!Lb9$";
    public const string DefaultInitializationVector = "p3#Kd8Vm|Rz1yWq_";

    public static readonly SaveCipherSettings Default = new();

    public string Password { get; init; } = DefaultPassword;

    public string Salt { get; init; } = DefaultSalt;

    /// <summary>Must be 16 bytes in UTF-8, one AES block.</summary>
    public string InitializationVector { get; init; } = DefaultInitializationVector;

    /// <summary>Names of the environment settings that replace the built-in texts for a build of the game.</summary>
    public const string PasswordVariable = "RUNETAP_SAVE_PASSWORD";
    public const string SaltVariable = "RUNETAP_SAVE_SALT";
    public const string InitializationVectorVariable = "RUNETAP_SAVE_IV";

    /// <summary>
    /// The texts from the environment where they are set, else the defaults. An initialisation vector that is not
    /// one AES block keeps the default (saves must stay readable); <paramref name="warn"/> is told, without the value.
    /// </summary>
    public static SaveCipherSettings FromEnvironment(Func<string, string?> read, Action<string>? warn = null)
    {
        ArgumentNullException.ThrowIfNull(read);
        var iv = read(InitializationVectorVariable);
        if (!string.IsNullOrEmpty(iv) && System.Text.Encoding.UTF8.GetByteCount(iv) != 16)
        {
            warn?.Invoke($"{InitializationVectorVariable} is not 16 bytes in UTF-8; the built-in value is used.");
            iv = null;
        }

        return new SaveCipherSettings
        {
            Password = NonEmpty(read(PasswordVariable)) ?? DefaultPassword,
            Salt = NonEmpty(read(SaltVariable)) ?? DefaultSalt,
            InitializationVector = NonEmpty(iv) ?? DefaultInitializationVector,
        };
    }

    public override string ToString() => "SaveCipherSettings (values hidden)";

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
