using Runetap.Engine.Nodes;

namespace ZuviLibrary.Pooling;

/// <summary>
/// What a pool copies: makes one copy under the given parent and returns its pooled component.
/// </summary>
public delegate PoolObject PoolTemplate(Node parent);
