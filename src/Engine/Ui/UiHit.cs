using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>The topmost graphic under the pointer, and whether every group above it lets it be used.</summary>
public readonly record struct UiHit(Node Node, UiGraphic Graphic, bool Interactable);
