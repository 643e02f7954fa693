namespace Pomvale.Game.Services;

public interface ILinks
{
    /// <summary>Opens one of the pages of <see cref="ServiceConfig"/> outside the game. Neither blocks nor throws.</summary>
    void Open(string address);
}
