using System.Globalization;
using Korvessa.Protocol.Services;
using Korvessa.Protocol.Web;
using Korvessa.Server.Storage;
using Korvessa.Server.Web;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Korvessa.Server.Services.Sharing;

/// <summary>Takes signed pictures and their texts, and keeps each player's latest posts as files in a folder.</summary>
internal sealed class Posts(Database database, TimeProvider clock, WriteGuard guard, string folder)
{
    private const int KeptPerAccount = 20;

    /// <summary>How long a picture waits for its text, and how far a signature's time may be from ours.</summary>
    private static readonly TimeSpan Freshness = TimeSpan.FromMinutes(10);

    private readonly Holding<Upload> uploads = new(clock, Freshness, capacity: 32);

    private static ReadOnlySpan<byte> PngMark => [0x89, (byte)'P', (byte)'N', (byte)'G'];

    public void Map(Routes routes)
    {
        routes.Builder.MapPost(Media.UploadPath, UploadAsync);
        routes.Map((Call call, StatusUpdateRequest asked) => Publish(call, asked));
    }

    private static async Task<string?> PictureFieldAsync(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? (await request.ReadFormAsync())[Media.DataField].ToString() : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    private async Task UploadAsync(HttpContext context)
    {
        var data = await PictureFieldAsync(context.Request) ?? "";
        var picture = new byte[data.Length];
        if (SignerOf(context.Request, data, await database.TransactAsync(ShareKeys.Of)) is not { } token)
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        else if (!Convert.TryFromBase64String(data, picture, out var size) || !picture.AsSpan().StartsWith(PngMark))
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        else if (Refusal(token, size) is { } refusal)
        {
            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            await context.Response.WriteAsJsonAsync(new { error = refusal });
        }
        else
            await context.Response.WriteAsJsonAsync(
                new Media(uploads.Add(new Upload(token, picture[..size])), size, (int)Freshness.TotalSeconds)
            );
    }

    /// <summary>Why the writer may not hold a picture of this size now, if they may not.</summary>
    private string? Refusal(string token, int size)
    {
        try
        {
            // An account can be granted any number of tokens, so the pace is its own, whichever it signs with.
            var writer = ShareKeys.AccountOf(token) is { } account ? $"share account {account}" : $"share {token}";
            guard.Admit(writer, WriteKind.Post, size);
            return null;
        }
        catch (RefusedException refusal)
        {
            return refusal.Message;
        }
    }

    /// <summary>The token with which the upload was signed, if the signature is ours and fresh.</summary>
    private string? SignerOf(HttpRequest request, string data, ShareKeys keys)
    {
        var parameters = Signature.ReadHeader(request.Headers.Authorization.ToString());
        var url = $"{request.Scheme}://{request.Host}{Media.UploadPath}";
        if (
            !parameters.TryGetValue(Signature.Token, out var token)
            || !parameters.TryGetValue(Signature.Signed, out var given)
            || !double.TryParse(
                parameters.GetValueOrDefault(Signature.Timestamp),
                NumberStyles.None,
                CultureInfo.InvariantCulture,
                out var time
            )
            || !(Math.Abs(clock.GetUtcNow().ToUnixTimeSeconds() - time) <= Freshness.TotalSeconds)
            || !Uri.IsWellFormedUriString(url, UriKind.Absolute)
        )
            return null;
        parameters[Media.DataField] = data;
        parameters[Signature.ConsumerSecret] = keys.ConsumerSecret;
        parameters[Signature.TokenSecret] = keys.SecretOf(token);
        return ShareKeys.AreEqual(given, Signature.GenerateSignature("POST", url, parameters)) ? token : null;
    }

    private TwitterJson Publish(Call call, StatusUpdateRequest asked)
    {
        var (token, status, mediaId) = (asked.AccessToken, asked.Status, asked.MediaIds);
        if (
            !ShareKeys.IsTokenOf(token, call.Account.Id)
            || !ShareKeys.AreEqual(asked.AccessTokenSecret, ShareKeys.Of(call.Db).SecretOf(token))
        )
            throw new RefusedException("not allowed");
        var upload = uploads.Find(mediaId);
        if (status.Length == 0 || mediaId.Length > 0 && upload?.Token != token)
            throw new RefusedException("nothing to post");

        guard.Admit(call.Account.Id, WriteKind.Post, status.Length + (upload?.Picture.Length ?? 0));
        uploads.Take(mediaId);
        ShareBonus.NotePost(call.Db, call.Account.Id);
        var account = string.Create(CultureInfo.InvariantCulture, $"{call.Account.Id}-");
        Keep(account, $"{call.Db.Now:yyyyMMdd-HHmmss}-{ShareKeys.NewToken()[..8]}", status, upload?.Picture);
        return new TwitterJson();
    }

    /// <summary>Keeps a post under its account's prefix, and makes room among that account's own posts alone.</summary>
    private void Keep(string account, string name, string status, byte[]? picture)
    {
        Directory.CreateDirectory(folder);
        if (picture is not null)
            File.WriteAllBytes(Path.Combine(folder, account + name + ".png"), picture);
        File.WriteAllText(Path.Combine(folder, account + name + ".txt"), status);
        var own = Directory.GetFiles(folder, account + "*.txt").OrderDescending(StringComparer.Ordinal);
        foreach (var old in own.Skip(KeptPerAccount))
        {
            File.Delete(Path.ChangeExtension(old, ".png"));
            File.Delete(old);
        }
    }

    private sealed record Upload(string Token, byte[] Picture);
}
