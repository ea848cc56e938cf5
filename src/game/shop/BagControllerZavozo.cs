namespace Tamrek.Game;

/// <summary>Zavozo's bag, which records foods as the catalogue gives them.</summary>
public sealed class BagControllerZavozo() : BagControllerSuperClass(Hero.Zavozo, item => new BagItemZavozo(item));
