using Korvessa.Server.Accounts;
using Korvessa.Server.Storage;

namespace Korvessa.Server.Web;

/// <summary>A request inside its transaction: its fields, the database and who is asking.</summary>
public sealed class Call : Form
{
    internal Call(Form form, Transaction db)
        : base(form)
    {
        Db = db;
        AccountOrNull = AccountTable.Authenticate(db, GenerateId);
    }

    public Transaction Db { get; }

    /// <summary>The caller's account as the request found it. Without one, reading this refuses the request.</summary>
    public Account Account => AccountOrNull ?? throw new RefusedException("unknown account");

    public Account? AccountOrNull { get; }
}
