namespace Tamrek.Game;

/// <summary>Laith's bag.</summary>
public sealed class BagControllerLaith() : BagControllerSuperClass(Hero.Laith, item => new BagItemLaith(item));
