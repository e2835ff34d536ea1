namespace Fenna.Core;

/// <summary>The full-screen views. A value's name is also its template's.</summary>
public enum BottomViewType { ViewMenu, ViewMap, ViewMapFarm, ViewGame, ViewFinish, Count }
