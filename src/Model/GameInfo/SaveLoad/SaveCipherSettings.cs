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

    public override string ToString() => "SaveCipherSettings (values hidden)";
}
