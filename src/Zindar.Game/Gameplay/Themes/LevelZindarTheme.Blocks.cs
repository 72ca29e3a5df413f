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
        if (colTypeMatName(colType) is not { } colour)
            return null;

        string name = "LevelZindarItem" + colour;
        if (!stackItemMaterials.TryGetValue(name, out var material))
        {
            material = Resources.Require<Material>(RoadAssets.Prefabs + name).Copy();
            material.Name = name;
            stackItemMaterials[name] = material;
        }

        string? skin = stackItemSkinResourceName(colType, TovelShopDataManager.Instance.CurData.CurCheckedBlockItemID);
        material.Texture = skin is null ? null : Resources.Load<Texture>("SkinTexture/" + skin);
        return material;
    }
}
