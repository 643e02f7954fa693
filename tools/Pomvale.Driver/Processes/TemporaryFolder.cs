/*
 * Creates a uniquely named folder on construction and deletes it with everything inside on
 * disposal.
 */
namespace Pomvale.Driver.Processes;

public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("pomvale-").FullName;

    public string PathOf(string name) => Path.Combine(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
