// The mediation's three enumerations stand in nearly every signature under Ads/.
global using AdFormat = Zindar.Game.Ads.PavaMonetizationAdsFormat;
global using AdPlacementKey = Zindar.Game.Ads.PavaMonetizationAdsPlacementKey;
global using AdPlatform = Zindar.Game.Ads.PavaMonetizationAdsPlatform;
