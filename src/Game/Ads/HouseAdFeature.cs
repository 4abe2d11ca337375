using Runetap.Engine.Graphics;

namespace Runetap.Game.Ads;

/// <summary>One of the game's own features a house video shows: its texts and its picture.</summary>
internal sealed record HouseAdFeature(string TitleKey, string BodyKey, Sprite? Icon);
