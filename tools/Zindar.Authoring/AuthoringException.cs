namespace Zindar.Authoring;

/// <summary>A mistake in a source, or a failed outside program: shown to the author without a stack trace.</summary>
public sealed class AuthoringException(string message) : Exception(message);
