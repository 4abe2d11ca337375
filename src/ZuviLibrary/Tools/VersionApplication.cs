using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Tools;

/// <summary>Writes "Version " and the application's version into its text once.</summary>
public sealed class VersionApplication : Component
{
    private bool _done;

    public Text Text { get; set; } = null!;

    /// <summary>The version to show; the application's own unless set.</summary>
    public string Version { get; set; } = ApplicationVersion.Current;

    protected override void OnEnable()
    {
        if (_done) return;
        _done = true;
        Text.Value = "Version " + Version;
    }
}
