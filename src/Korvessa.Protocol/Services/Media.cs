namespace Korvessa.Protocol.Services;

/// <summary>The JSON reply to the upload of a picture, as far as we use it.</summary>
public sealed record Media(string? media_id_string, int size = 0, int expires_after_secs = 0)
{
    public const string UploadPath = "/1.1/media/upload.json";

    /// <summary>The form field that carries the picture, in Base64.</summary>
    public const string DataField = "media_data";

    /// <summary>The longest text of a post, in UTF-16 units.</summary>
    public const int LongestStatus = 140;
}
