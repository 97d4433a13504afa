using System.Collections;
using Korvessa.Cpu;
using Korvessa.Rules.Match;

namespace Korvessa.Client.Game.Seats;

/// <summary>Any seat but the user's: a computer, or the stand-in for a remote or a recorded player.</summary>
public sealed class AIPlayer(MahjongManager director, SeatState state) : PlayerBase(director, state)
{
    protected override IEnumerator Decide(Question question)
    {
        if (!MahjongManager.OnlineMode)
            yield return Think(question, new CpuOptions { AvoidsKuikae = MahjongManager.OnlyCPUMode });
    }
}
