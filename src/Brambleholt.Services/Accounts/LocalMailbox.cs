using System.Text.Json;
using Brambleholt.Engine.Storage;

namespace Brambleholt.Services.Accounts;

/// <summary>
/// Where the local accounts post their mail instead of sending it: one file a letter in the mailbox folder, which the
/// game shows in a sheet of its own. Nothing leaves the machine.
/// </summary>
public sealed class LocalMailbox(DataFolder folder)
{
    const string Extension = ".letter";
    const int MaxLetterBytes = 64 * 1024;

    public void Post(Letter letter) => folder.WriteText(letter.Id + Extension, JsonSerializer.Serialize(letter));

    /// <summary>Every letter that can be read, the newest first.</summary>
    public IReadOnlyList<Letter> Letters() =>
        [
            .. folder
                .List()
                .Where(name => name.EndsWith(Extension, StringComparison.Ordinal))
                .Select(Read)
                .OfType<Letter>()
                .OrderByDescending(letter => letter.Sent)
                .ThenByDescending(letter => letter.Id, StringComparer.Ordinal),
        ];

    /// <summary>The letters to one address, the newest first.</summary>
    public IReadOnlyList<Letter> LettersTo(string email) =>
        [.. Letters().Where(letter => string.Equals(letter.To, email, StringComparison.OrdinalIgnoreCase))];

    // A letter that someone has spoilt by hand is passed over rather than spoiling the whole mailbox.
    Letter? Read(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Letter>(folder.ReadBoundedText(name, MaxLetterBytes));
        }
        catch (Exception problem) when (problem is JsonException || DataFolder.IsFailure(problem))
        {
            return null;
        }
    }
}
