using System.Numerics;
using Dovelane.Engine;

namespace Dovelane.Desktop.Assets;

/// <summary>A sprite of the atlas: its page, its rectangle there in texels, its pivot and nine-slice border.</summary>
internal sealed record AtlasSprite(string Name, AtlasPage Page, RectF Rect, Vector2 Pivot, Vector4 Border);
