using System.Diagnostics.CodeAnalysis;

namespace Zindar.Game.Ads;

static class StringExtension
{
    /// <summary>Whether the text is there and not empty.</summary>
    public static bool IsValid([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);
}
