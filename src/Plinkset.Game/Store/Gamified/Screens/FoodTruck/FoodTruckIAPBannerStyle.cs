namespace Plinkset.Game.Store.Gamified.Screens.FoodTruck;

/// <summary>The colours of one food-truck pack.</summary>
public sealed record FoodTruckIAPBannerStyle(Color m_multiplierColor, Color m_rowColor);
