using static System.FormattableString;

namespace Zindar.Game.Gameplay;

// The materials of blocks, with the skin that was chosen in the shop.
public static partial class LevelZindarTheme
{
    /// <summary>Skins with a texture for each colour.</summary>
    static readonly int[] colorDependentItemSkins = [1, 8];

    /// <summary>Skins that are only a shape.</summary>
    static readonly int[] emptySkinIds = [0, 5, 6];

    static readonly Dictionary<string, Material> stackItemMaterials = [];

    /// <summary>The path of each colour and skin's texture, made once; null for a skin without one.</summary>
    static readonly Dictionary<(ColType, int), string?> skinTexturePaths = [];

    public static string? colTypeMatName(ColType colType) => colType switch
    {
        ColType.Red => "red",
        ColType.Yellow => "yellow",
        ColType.Cyan => "blue",
        _ => null,
    };

    /// <summary>The name of a skin's texture under "SkinTexture/"; null when it has none.</summary>
    public static string? stackItemSkinResourceName(ColType colType, int skinId)
    {
        if (colorDependentItemSkins.Contains(skinId))
            return colTypeMatName(colType) is { } colour ? Invariant($"{colour}_{skinId}") : null;
        return emptySkinIds.Contains(skinId) ? null : Invariant($"skin_{skinId}");
    }

    /// <summary>The material that all blocks of a colour share. Each call brings its skin up to date.</summary>
    public static Material? GetZindarItemMaterialByColor(ColType colType)
    {
        if (ItemMaterialName(colType) is not { } name)
            return null;

        if (!stackItemMaterials.TryGetValue(name, out var material))
        {
            material = Resources.Require<Material>(RoadAssets.Prefabs + name).Copy();
            material.Name = name;
            stackItemMaterials[name] = material;
        }

        int skinId = TovelShopDataManager.Instance.CurData.CurCheckedBlockItemID;
        if (!skinTexturePaths.TryGetValue((colType, skinId), out var path))
        {
            path = stackItemSkinResourceName(colType, skinId) is { } skin ? "SkinTexture/" + skin : null;
            skinTexturePaths[(colType, skinId)] = path;
        }

        material.Texture = path is null ? null : Resources.Load<Texture>(path);
        return material;
    }

    /// <summary>"LevelZindarItem" and the colour's name, as written once.</summary>
    static string? ItemMaterialName(ColType colType) => colType switch
    {
        ColType.Red => "LevelZindarItemred",
        ColType.Yellow => "LevelZindarItemyellow",
        ColType.Cyan => "LevelZindarItemblue",
        _ => null,
    };
}
