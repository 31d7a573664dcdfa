namespace Plinkset.Game.Store.Screens;

/// <summary>One tab of a store's tab bar.</summary>
public readonly record struct TabData(string storeReference, string iconPath, string displayName);
