using System.Runtime.InteropServices;

namespace Zindar.Engine.Ui;

/// <summary>A corner of a quad, as the renderer's UI shader reads it.</summary>
/// <param name="Position">In screen pixels, from the bottom left.</param>
/// <param name="Uv">Texture coordinates or, for a rounded box, the point's offset from the box's centre.</param>
/// <param name="Color">Red in the lowest byte, multiplied by alpha. With alpha 0 the colour is added.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, UiPaint Paint);
