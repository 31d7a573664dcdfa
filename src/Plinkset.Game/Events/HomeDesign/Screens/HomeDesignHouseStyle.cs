namespace Plinkset.Game.Events.HomeDesign.Screens;

/// <summary>The colours of one house's walls and roof.</summary>
public readonly record struct HomeDesignHouseStyle(Color m_houseFacadeColour, Color m_houseRoofColour);
