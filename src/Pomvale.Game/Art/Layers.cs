namespace Pomvale.Game.Art;

/// <summary>What covers what among the flat things of the world. Labels lie at 0.</summary>
public static class Layers
{
    public const int Hints = 1;
    public const int Flying = 2;
}
