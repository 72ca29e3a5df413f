/*
 * A component type that adds no state or behaviour to its base.
 */
namespace Zindar.Game.Screens;

public sealed class TovelProgressView : Component;
