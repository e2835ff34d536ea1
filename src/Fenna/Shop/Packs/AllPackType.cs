namespace Fenna.Shop;

/// <summary>The timed bee packs. The names are saved keys.</summary>
public enum AllPackType { BigBeePack, MidBeePack, SmallBeePack }
