namespace Pomvale.Game.Farm;

/// <summary>The harvest in the storage, in kilograms. All fruits share its room.</summary>
public sealed class FruitStore
{
    const double SizePerLevel = 60;

    readonly PerFruit<float> amounts = new(_ => 0);

    /// <summary>The amounts or the size are no longer what they were.</summary>
    public event Action? Changed;

    public int Level
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = 1;

    public float Sum { get; private set; }

    public double Size => Level * SizePerLevel;
    public float UpgradePrice => 120 * Level;
    public bool IsFull => Size <= Sum;
    public float FreeRoom => (float)Size - Sum;
    public int PercentFilled => (int)(Sum / Size * 100);

    public float AmountOf(Fruit fruit) => amounts[fruit];

    /// <summary>An amount that would fill it to the brim does not count as fitting.</summary>
    public bool HasRoomFor(float amount) => Size > Sum + amount;

    public void Add(Fruit fruit, float amount)
    {
        amounts[fruit] += amount;
        Sum += amount;
        Changed?.Invoke();
    }

    public void Remove(Fruit fruit, float amount) => Add(fruit, -amount);

    public void Empty()
    {
        foreach (var fruit in Fruit.All)
            amounts[fruit] = 0;
        Recount();
    }

    /// <summary>Rids the running sum of the rounding errors that it has gathered.</summary>
    public void Recount()
    {
        Sum = Fruit.All.Aggregate(0f, (sum, fruit) => sum + amounts[fruit]);
        Changed?.Invoke();
    }
}
