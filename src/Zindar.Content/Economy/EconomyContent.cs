/*
 * Links the names and paths by which screens and the purchase sheet are requested to the template
 * methods that build them, and adds the JSON loaders for the config types.
 */
namespace Zindar.Content;

/// <summary>The rewards, the shops and the settings.</summary>
static class EconomyContent
{
    public static void Register()
    {
        Ui.RegisterScreen("TovelDailyBonusView", DailyBonusTemplate.Screen);
        Ui.RegisterScreen("TovelShopView", SkinShopTemplate.Screen);
        Ui.RegisterScreen(TovelPurchaseStoreView.ViewName, CoinStoreTemplates.Screen);
        Ui.RegisterScreen(TovelRemindUsePropView.ViewName, TowerPropTemplates.Reminder);
        // The registered name differs from the type that SettingsTemplate builds, SettingView, so
        // a search for the type won't lead here.
        Ui.RegisterScreen("TovelSettingView", SettingsTemplate.Screen);
        Ui.RegisterScreen(WendalGameEvaluationView.ViewName, RatingTemplate.Screen);
        Ui.RegisterScreen(TovelMissionsView.ViewName, MissionsTemplate.Screen);
        Resources.RegisterTemplate(PurchaseSheetView.Path, CoinStoreTemplates.Sheet);
        JsonAsset.AddLoader<PavaIAPConfig>();
        JsonAsset.AddLoader<PavaTestIAPConfigModel>();
        JsonAsset.AddLoader<RoadSkinColorConfig>();
        JsonAsset.AddLoader<TovelDailyMissionModel>();
    }
}
