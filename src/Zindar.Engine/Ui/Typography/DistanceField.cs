using System.Runtime.CompilerServices;

namespace Zindar.Engine.Ui;

/// <summary>Turns a picture of coverage into each pixel's distance from the picture's outline.</summary>
static class DistanceField
{
    const float Far = 1e12f;

    /// <summary>Fills <paramref name="distances"/> in pixels: positive inside the shape, negative outside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Compute(ReadOnlySpan<byte> coverage, int width, Span<float> distances, Span<float> scratch)
    {
        var toShape = scratch[..coverage.Length];
        var toGround = distances[..coverage.Length];
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells where within it the outline runs.
            var depth = coverage[i] / 255f - 0.5f;
            toShape[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            toGround[i] = coverage[i] == 255 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(toShape, width);
        Spread(toGround, width);
        for (var i = 0; i < coverage.Length; i++)
            distances[i] = MathF.Sqrt(toGround[i]) - MathF.Sqrt(toShape[i]);
    }

    static void Spread(Span<float> squares, int width)
    {
        var height = squares.Length / width;
        for (var x = 0; x < width; x++)
            SpreadAlong(squares[x..], height, width);
        for (var y = 0; y < height; y++)
            SpreadAlong(squares[(y * width)..], width, 1);
    }

    /// <summary>Replaces a line's squared distances by the lower envelope of the parabolas that stand on them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void SpreadAlong(Span<float> line, int length, int step)
    {
        Span<int> apexes = stackalloc int[length];
        Span<float> heights = stackalloc float[length];
        Span<float> starts = stackalloc float[length];
        var top = -1;
        for (var i = 0; i < length; i++)
        {
            var height = line[i * step];
            if (height >= Far)
                continue;

            var start = float.NegativeInfinity;
            for (; top >= 0; top--)
            {
                var apex = apexes[top];
                start = (height - heights[top] + (i * i - apex * apex)) / (2 * (i - apex));
                if (start > starts[top])
                    break;
            }

            top++;
            apexes[top] = i;
            heights[top] = height;
            starts[top] = start;
        }

        for (var i = length - 1; i >= 0 && top >= 0; i--)
        {
            while (starts[top] > i)
                top--;
            line[i * step] = heights[top] + (i - apexes[top]) * (i - apexes[top]);
        }
    }
}
