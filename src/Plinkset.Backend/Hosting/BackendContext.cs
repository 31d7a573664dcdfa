/*
 * Draws the time and new ids from the options afresh on each call, whereas Tokens is built once,
 * at construction, with the secret the database keeps as token_key.
 */
using Plinkset.Backend.Accounts;
using Plinkset.Backend.Storage;

namespace Plinkset.Backend.Hosting;

/// <summary>What all services share.</summary>
public sealed class BackendContext(BackendOptions options, Database database)
{
    public BackendOptions Options => options;

    public Database Database => database;

    public DateTimeOffset Now => options.Time.GetUtcNow();

    public long UnixTime => Now.ToUnixTimeSeconds();

    public string NewId() => options.NewId().ToString();

    internal Tokens Tokens { get; } = new(database.KeptSecret("token_key"), options);
}
