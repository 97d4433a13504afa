/*
 * Checks the two contact forms, the inquiry and the suggestion, and where each message goes. With
 * a contact address from the client's config or from the server, the form opens a mail link, which
 * the scripted game collects in OpenedLinks; with neither, it posts to the server, which stores a
 * report. The tests reach a form through the title or the settings, fill it with Write and take
 * the link apart with Parts.
 */
using Korvessa.Client.App;
using Korvessa.Client.App.Flow;
using Korvessa.Client.App.Settings;
using Korvessa.Client.App.Title;
using Korvessa.Client.Help.Contact;
using Korvessa.Client.Net.Accounts;
using Korvessa.Protocol.Accounts;

namespace Korvessa.Client.Tests.Help.Contact;

public sealed class ContactTests
{
    private const string Address = "help@example.com";

    [Fact]
    public void The_mail_from_the_title_names_the_player_by_a_hash_and_no_ampersand_cuts_it_short()
    {
        using var game = Game(new AppConfig { ContactAddress = Address });
        game.Launch();
        game.ClickText(TitleTexts.Contact);
        Write(game, "Tiles & sounds vanish");
        // Text alone is not enough here: the button stays off until a topic is chosen.
        Assert.False(WriteButton(game).Interactable);

        game.ClickText(ContactTexts.ChooseTopic);
        game.ClickText("857");
        game.ClickText(ContactTexts.WriteMail);

        var (address, subject, body) = Parts(Assert.Single(game.OpenedLinks));
        Assert.Equal(Address, address);
        Assert.Equal("Korvessa: Contact", subject);
        Assert.Contains("Bugs and errors\n\n", body);
        // An ampersand separates the fields of a mail link, so the one typed is replaced by ■ and
        // the words after it survive.
        Assert.Contains("Tiles ■ sounds vanish", body);
        Assert.Contains($"UserID   :{Credential.Hash(User.Current.GenerateId)}\n", body);
        // The raw ID must not leave the game; the mail carries its hash.
        Assert.DoesNotContain(User.Current.GenerateId, game.OpenedLinks[0].OriginalString);
        // No reply domain is configured, so the form asks for no reply account and the mail has no
        // line for one.
        Assert.DoesNotContain("Gmail", body);
        Assert.Contains("Name     : ", body);
        Assert.Null(game.Find<ContactManager>());
    }

    [Fact]
    public void A_suggestion_needs_no_topic_but_the_reply_account_when_one_is_asked_for()
    {
        using var game = Game(new AppConfig { ContactAddress = Address, ContactReplyDomain = "mail.example" });
        game.Enter(SceneName.Setting);
        game.ClickText(SettingTexts.General);
        game.ScrollAndClick(TitleTexts.Contact);
        game.ClickText(ContactTexts.ToSuggestion);
        Write(game, "More music, please");
        Assert.False(WriteButton(game).Interactable);

        // The reply account is the second field. A configured reply domain makes it required, and
        // the button was still off without it.
        Write(game, "haru@elsewhere.org", field: 1);
        game.ClickText(ContactTexts.WriteMail);

        var (_, subject, body) = Parts(Assert.Single(game.OpenedLinks));
        Assert.Equal("Korvessa: Suggestion", subject);
        Assert.StartsWith(Localization.GetText(ContactTexts.SuggestionThanks), body);
        Assert.Contains("(none chosen)", body);
        Assert.Contains("Gmail    :haru@mail.example\n", body);
        Assert.DoesNotContain("Name     :", body);
    }

    [Theory]
    [InlineData("haru@elsewhere.org", "haru@mail.example")]
    [InlineData("@haru", "@haru@mail.example")]
    [InlineData("haru", "haru@mail.example")]
    public void The_reply_account_is_what_comes_before_its_own_domain(string typed, string address) =>
        Assert.Equal(address, ContactMail.ReplyAddressOf(typed, "mail.example"));

    [Fact]
    public async Task Without_a_contact_address_the_forms_write_to_the_servers_own_inquiry_form()
    {
        using var game = Game(new AppConfig());
        game.Launch();
        game.ClickText(TitleTexts.Contact);
        // The inquiry form also shows its way to the suggestion form, which is the one sent.
        Assert.True(game.Shows(ContactTexts.ContactHelpToServer) && game.Shows(ContactTexts.ToSuggestion));
        game.ClickText(ContactTexts.ToSuggestion);
        Write(game, "More music, please");
        game.ClickText(CommonTexts.Send);
        // Sending is a request to the server, so its reply has to arrive before the form can say
        // so and close.
        game.AwaitReplies();

        Assert.True(game.Shows(ContactTexts.Sent));
        Assert.Null(game.Find<ContactManager>());
        Assert.Empty(game.OpenedLinks);
        // Reads the stored report from the server's own database, which proves that the text
        // arrived and was not just shown as sent.
        var kept = await game.Server.Running.Database.TransactAsync(db =>
            db.Single<string>("SELECT content FROM reports WHERE kind = 'feedback'")
        );
        Assert.Contains("More music, please", kept);
        Assert.Contains("Korvessa: Suggestion", kept);
    }

    [Fact]
    public void A_servers_contact_address_takes_the_place_of_its_form()
    {
        // The client's config names no address here, so the one in the mail can come from the
        // server alone. Declared before the game, the server is also disposed after it.
        using var server = new LoopbackServer(options => options with { ContactAddress = Address });
        using var game = new ScriptedGame(new() { Server = server });
        game.Launch();
        game.ClickText(TitleTexts.Contact);
        game.ClickText(ContactTexts.ChooseTopic);
        game.ClickText("857");
        Write(game, "Tiles vanish");
        game.ClickText(ContactTexts.WriteMail);

        Assert.Equal(Address, Parts(Assert.Single(game.OpenedLinks)).Address);
    }

    private static ScriptedGame Game(AppConfig config) =>
        new(
            new()
            {
                WithServer = true,
                Options = new() { Config = config },
            }
        );

    private static void Write(ScriptedGame game, string text, int field = 0)
    {
        game.Click(game.Find<ContactManager>()!.FindAll<TextField>().ElementAt(field));
        game.Type(text);
    }

    /// <summary>
    /// Finds the button through its label, so the label must be on screen: call it while the form
    /// is open and offers mail.
    /// </summary>
    private static Button WriteButton(ScriptedGame game) => game.LabelOf(ContactTexts.WriteMail).FindAbove<Button>()!;

    /// <summary>
    /// Splits "mailto:x?subject=A%20b&amp;body=c" into "x", "A b" and "c". Fields are cut at &amp;
    /// before they are unescaped, so an escaped sign stays in its text, while a raw one would break
    /// the body off and leave a piece without "=", which fails.
    /// </summary>
    private static (string Address, string Subject, string Body) Parts(Uri link)
    {
        var mail = link.OriginalString["mailto:".Length..];
        var query = mail[(mail.IndexOf('?') + 1)..]
            .Split('&')
            .Select(field => field.Split('=', 2))
            .ToDictionary(field => field[0], field => Uri.UnescapeDataString(field[1]));
        return (mail[..mail.IndexOf('?')], query["subject"], query["body"]);
    }
}
