/*
 * Checks OAuth request signing from both ends: the header that a sender makes, and the receiver
 * that reads it, adds what it leaves out and signs again. The static methods take one dictionary
 * that holds the request's parameters and, under keys of their own, the secrets; the secrets form
 * the key and must not appear in the header. An instance adds what changes from call to call, with
 * the time taken from its clock.
 */
using Korvessa.Protocol.Services;
using Microsoft.Extensions.Time.Testing;

namespace Korvessa.Protocol.Tests.Services;

/// <summary>The worked examples are those that RFC 5849 publishes, with their values copied from its text.</summary>
public sealed class SignatureTests
{
    private const string ConsumerSecret = "kd24iq12o263ja94";

    // The request for a photo, signed with the consumer's and the token's secrets.
    private static Dictionary<string, string> PhotoRequest() =>
        new()
        {
            ["file"] = "vacation.jpg",
            ["size"] = "original",
            ["oauth_consumer_key"] = "dpf43f3p2l4k3l03",
            ["oauth_token"] = "nnpp935s01sl7vtp",
            ["oauth_signature_method"] = "HMAC-SHA1",
            ["oauth_timestamp"] = "137131202",
            ["oauth_nonce"] = "chapoH",
            ["oauth_consumer_secret"] = ConsumerSecret,
            ["oauth_token_secret"] = "pfsferu6ol9j7j98",
        };

    [Fact]
    public void The_standards_request_for_a_photo_gets_its_published_header()
    {
        // The file and size entries count towards the signature but do not appear in the header,
        // which lists only the OAuth fields, in order of name.
        var parameters = PhotoRequest();

        var header = Signature.GetFinalOAuthHeader("GET", "http://photos.example.net/photos", parameters);

        // The signature is Base64 and is percent-encoded inside the header: "/" becomes %2F and
        // the closing "=" becomes %3D.
        Assert.Equal(
            "OAuth realm=\"Twitter API\",oauth_consumer_key=\"dpf43f3p2l4k3l03\",oauth_nonce=\"chapoH\","
                + "oauth_signature_method=\"HMAC-SHA1\",oauth_timestamp=\"137131202\",oauth_token=\"nnpp935s01sl7vtp\","
                + "oauth_signature=\"MdpQcU8iPSUjWoN%2FUDMsK2sui9I%3D\"",
            header
        );
    }

    /// <summary>
    /// The ampersand stays even with nothing after it; a key without it would give another
    /// signature. A missing token secret is therefore a normal case, as in the first step of OAuth,
    /// before there is a token.
    /// </summary>
    [Fact]
    public void Without_a_token_secret_the_key_is_the_consumer_secret_and_an_ampersand()
    {
        Dictionary<string, string> initiate = new()
        {
            ["oauth_consumer_key"] = "dpf43f3p2l4k3l03",
            ["oauth_signature_method"] = "HMAC-SHA1",
            ["oauth_timestamp"] = "137131200",
            ["oauth_nonce"] = "wIjqoS",
            ["oauth_callback"] = "http://printer.example.com/ready",
            ["oauth_consumer_secret"] = ConsumerSecret,
        };

        var signature = Signature.GenerateSignature("POST", "https://photos.example.net/initiate", initiate);

        // GenerateSignature returns plain Base64, so "/" and "=" stand here as they are, unlike in
        // a finished header.
        Assert.Equal("74KNZJeDHnMBp0EMJ9ZHt/XKycU=", signature);
    }

    /// <summary>
    /// Port 80 is dropped for http only and 443 for https only, so https on port 80 keeps its port
    /// and signs differently. Scheme and host are compared in lower case. The query is cut off
    /// because its fields are expected in the dictionary.
    /// </summary>
    [Theory]
    [InlineData("http://photos.example.net:80/photos", "http://photos.example.net/photos", true)]
    [InlineData("HTTP://PHOTOS.EXAMPLE.NET/photos?file=vacation.jpg#top", "http://photos.example.net/photos", true)]
    [InlineData("https://photos.example.net:443/photos", "https://photos.example.net/photos", true)]
    [InlineData("http://photos.example.net:8080/photos", "http://photos.example.net/photos", false)]
    [InlineData("https://photos.example.net:80/photos", "https://photos.example.net/photos", false)]
    [InlineData("https://photos.example.net/photos", "http://photos.example.net/photos", false)]
    public void The_address_is_signed_without_its_query_and_its_schemes_own_port(
        string url,
        string other,
        bool isSignedAlike
    ) =>
        Assert.Equal(
            isSignedAlike,
            Signature.GenerateSignature("GET", url, PhotoRequest())
                == Signature.GenerateSignature("GET", other, PhotoRequest())
        );

    [Fact]
    public void A_header_made_with_a_token_for_a_large_picture_is_checked_by_the_receiver_and_holds_no_secret()
    {
        // The half second shows that the timestamp is cut down to whole seconds: 1700000000.5 is
        // sent as 1700000000.
        var clock = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddSeconds(1_700_000_000.5));
        // A picture runs to megabytes, and is encoded twice over in the signed text.
        var picture = new string('+', 4_000_000);
        // Each "+" becomes %2B and then %252B, so four million characters grow to twenty million
        // in the signed text.
        Dictionary<string, string> sent = new() { ["media_data"] = picture };

        var header = new Signature(clock).GetHeaderWithAccessToken(
            "POST",
            "http://127.0.0.1:5000/1.1/media/upload.json",
            "consumer",
            "consumer-secret",
            "a b~!*'()",
            "token-secret",
            sent
        );

        // The nonce differs from call to call, so the header is checked in two pieces, one on each
        // side of it.
        Assert.StartsWith(
            "OAuth realm=\"Twitter API\",oauth_consumer_key=\"consumer\",oauth_nonce=\"",
            header,
            StringComparison.Ordinal
        );
        // Of the token's punctuation only "~" stays plain. A blank becomes %20, not "+", and !*'()
        // are encoded too, which many general URL encoders leave alone.
        Assert.Contains(
            ",oauth_signature_method=\"HMAC-SHA1\",oauth_timestamp=\"1700000000\","
                + "oauth_token=\"a%20b~%21%2A%27%28%29\",oauth_version=\"1.0\",oauth_signature=\"",
            header,
            StringComparison.Ordinal
        );
        Assert.DoesNotContain("secret", header, StringComparison.Ordinal);
        // The picture is signed but travels in the body, so the header must not repeat it.
        Assert.DoesNotContain("media_data", header, StringComparison.Ordinal);

        // The header yields the OAuth fields alone. The receiver has to put back the body's field
        // and both secrets before it can reach the same signature.
        var received = Signature.ReadHeader(header);
        var given = received[Signature.Signed];
        (received["media_data"], received[Signature.ConsumerSecret], received[Signature.TokenSecret]) = (
            picture,
            "consumer-secret",
            "token-secret"
        );
        // The received signature is still in the dictionary here, so the two agree only because
        // signing leaves that entry out.
        Assert.Equal(
            given,
            Signature.GenerateSignature("POST", "http://127.0.0.1:5000/1.1/media/upload.json", received)
        );
        // With one secret changed and all else equal the signature must differ, which shows that
        // the match above depends on the secret.
        received[Signature.TokenSecret] = "forged";
        Assert.NotEqual(
            given,
            Signature.GenerateSignature("POST", "http://127.0.0.1:5000/1.1/media/upload.json", received)
        );
    }
}
