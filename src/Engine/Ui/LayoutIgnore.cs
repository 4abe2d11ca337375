using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>Keeps a child out of its parent's layout group (overlays, badges).</summary>
public sealed class LayoutIgnore : Component;
