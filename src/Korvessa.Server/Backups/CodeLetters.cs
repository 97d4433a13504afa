using System.Security.Cryptography;

namespace Korvessa.Server.Backups;

/// <summary>
/// Draws the letters of the codes that players copy by hand, unpredictably. A tool that needs the same codes on every
/// run may register a derived class.
/// </summary>
public class CodeLetters
{
    public virtual string Draw(string alphabet, int length) => RandomNumberGenerator.GetString(alphabet, length);
}
