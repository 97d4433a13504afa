namespace Korvessa.Protocol.Web;

/// <summary>
/// The fields of a posted form, as the server reads them. Reading a field that is too long, out of its range or of the
/// wrong kind refuses the request.
/// </summary>
public interface IFormFields
{
    /// <summary>The longest text that a field holds unless its request says otherwise.</summary>
    const int ShortText = 256;

    /// <summary>For a text that the server keeps no use for: only the form's own limits hold.</summary>
    const int AnyLength = int.MaxValue;

    string Text(string name, int maxLength = ShortText);

    int Int(string name, int min = int.MinValue, int max = int.MaxValue);

    long Long(string name);

    /// <summary>A finite number.</summary>
    double Number(string name, double min = double.MinValue, double max = double.MaxValue);

    /// <summary>A field sent as 1 or 0.</summary>
    bool Flag(string name);

    /// <summary>A field sent as the number of one of the enum's members.</summary>
    T Code<T>(string name)
        where T : struct, Enum;
}
