namespace Pomvale.Game.Art.Models.Things;

/// <summary>The weed, as it stands on a bed and on its icon.</summary>
static class Thistles
{
    public static void Thistle(this MeshBuilder mesh, Detail detail)
    {
        var head = new Vector3(0, 1.2f, 0);
        mesh.Rod(new(0, -0.08f, 0), head, 0.05f, Hues.Bramble);
        mesh.Whorl(head * 0.3f, 6, 0.5f, 0.2f, Hues.ThistleLeaf, rise: 35, droop: 20);
        mesh.Ball(head, new(0.15f), Hues.Bramble, (int)detail);
        mesh.Whorl(head, 9, 0.35f, 0.14f, Hues.ThistleBloom, rise: 55, droop: 10);
    }
}
