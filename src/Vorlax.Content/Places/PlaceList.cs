namespace Vorlax.Content.Places;

/// <summary>The four places of the campaign.</summary>
public static class PlaceList
{
    public static Place Downtown { get; } = new Downtown();

    public static Place Hospital { get; } =
        new Yard("Hospital", "Forecourt", "Reception", "Pharmacy", "Ward", "Theatre", "Laboratory", "Atrium", "LoadingBay");

    public static Place Subway { get; } =
        new Yard("Subway", "TicketHall", "Turnstiles", "Arcade", "NorthPlatform", "Tunnel", "PumpRoom", "TrainDepot", "SouthPlatform");

    public static Place Harbour { get; } =
        new Yard("Harbour", "Gatehouse", "Stacks", "Warehouse", "FishMarket", "Crane", "FuelPier", "Quay", "Slipway");
}
