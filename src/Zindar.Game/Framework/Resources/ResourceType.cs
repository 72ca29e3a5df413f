namespace Zindar.Game.Framework;

/// <summary>Where <see cref="QuixResourceManager"/> looks for assets.</summary>
public enum ResourceType
{
    TYPE_ASSETBUNDLE = 1,

    /// <summary>An editor's database. A built game has none, so nothing loads.</summary>
    TYPE_ASSETDATABASE = 2,

    TYPE_RESOURCES = 3,
}
