namespace Pomvale.Game.Farm;

/// <summary>Everything about a farm that is saved. A new one is a new player's farm.</summary>
public sealed class FarmState
{
    public const int FirstCropAreas = 2;

    readonly List<CropArea> cropAreas = [];

    public FarmState()
    {
        while (cropAreas.Count < FirstCropAreas)
            AddCropArea();
    }

    public double Money { get; set; } = 50;

    /// <summary>Pests have arrived, and with them insurance.</summary>
    public bool IsInsurancePossible { get; set; }

    public bool AreWeedsPossible { get; set; }

    public IReadOnlyList<CropArea> CropAreas => cropAreas;

    /// <summary>The last ground always has room for another crop area.</summary>
    public List<Ground> Grounds { get; } = [new()];

    public House House { get; } = new();
    public FruitStore Storage { get; } = new();
    public SeedStore Silo { get; } = new();
    public Research Research { get; } = new();
    public Prices Prices { get; } = new();
    public PerFruit<double> TimestampOfLastNotification { get; } = new(_ => 0);

    /// <summary>For one crop.</summary>
    public int InsurancePrice => Prices.ChanceForCropFail * House.Level;

    /// <summary>Four times dearer on each ground, up to the largest number that the sign can show.</summary>
    public int CropAreaPrice => (int)Math.Min(int.MaxValue, Pricing.Compound(100, percentIncrease: 300, Grounds.Count - 1));

    public IEnumerable<CropArea> GrowingAreas => cropAreas.Where(area => area.IsGrowing);

    public Ground GroundOf(CropArea area) => Grounds[area.Index / Ground.MaxAmountOfCrops];

    /// <summary>The area that fills a ground opens the next one.</summary>
    public CropArea AddCropArea()
    {
        var area = new CropArea(cropAreas.Count);
        cropAreas.Add(area);
        if (cropAreas.Count >= Grounds.Count * Ground.MaxAmountOfCrops)
            Grounds.Add(new Ground());
        return area;
    }
}
