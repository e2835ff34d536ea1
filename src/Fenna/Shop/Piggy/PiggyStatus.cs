namespace Fenna.Shop;

/// <summary>How far the present pig has got.</summary>
public enum PiggyStatus { NotReady, NewPiggy, CanNotBuy, ReadyToBuy, Full }
