/*
 * Turns judgement messages into score, combo and health. A hit goes through Reward, which adds its
 * points and then the combo bonus; a miss or a wrong colour goes through Punish, which ends the
 * combo before it takes health. New totals go back out on the bus as RefreshScore and RefreshHP.
 */
namespace Ringway.Game;

/// <summary>Keeps score, combo and health from the judgements on the bus, and ends the run when health is gone.</summary>
public sealed class ScoreManager : Singleton<ScoreManager>
{
    const int NormalPoints = 5, PerfectPoints = 8;
    const int BonusPerComboHit = 2, LongestRewardedCombo = 20;
    const int UsualHealth = 2, FirstSongHealth = 5;

    public int TotalHP, HP, Score;

    /// <summary>The hits in a row.</summary>
    public int CombineNum;

    public bool isNoDamage;
    bool inited;

    public override void Init()
    {
        // The listeners are added on the first call only; a later call just resets the counts.
        if (inited)
        {
            ResetData();
            return;
        }

        inited = true;
        MessageBus.AddListener(EMessageType.PlayerMiss, MissHandle);
        MessageBus.AddListener(EMessageType.PlayerWrongColor, SeckillHandle);
        MessageBus.AddListener(EMessageType.PlayerNormal, NormalHandle);
        MessageBus.AddListener(EMessageType.PlayerPerfect, PerfectHandle);
        MessageBus.AddListener(EMessageType.Revive, ReviveHandle);
    }

    public void ResetData()
    {
        Score = CombineNum = 0;
        // With no song chosen the id is null, so the run gets the usual 2 health.
        TotalHP = HP = DataManager.PlaySong?.SongId == ConstantData.firstSongId ? FirstSongHealth : UsualHealth;
        ReportHealth();
        MessageBus.Send(EMessageType.RefreshScore, Score);
    }

    public void AddScore(int n) => MessageBus.Send(EMessageType.RefreshScore, Score += n);

    public void CombineEvent()
    {
        CombineNum++;
        // The first hit in a row earns no bonus, the third 2 * (3 - 1) = 4, and the twentieth and
        // later ones 38 each.
        AddScore(BonusPerComboHit * (Math.Min(CombineNum, LongestRewardedCombo) - 1));
    }

    public void ReduceHP(int n)
    {
        // Only health is spared here: Punish has already ended the combo.
        if (isNoDamage)
            return;

        HP = Math.Max(HP - n, 0);
        if (HP == 0)
            MessageBus.Send(EMessageType.GameOver, Gamer.HealthGone);

        ReportHealth();
    }

    void NormalHandle(Message message) => Reward(NormalPoints);

    void PerfectHandle(Message message) => Reward(PerfectPoints);

    void MissHandle(Message message) => Punish(1);

    /// <summary>
    /// Takes all the health that is left, so one wrong colour ends the run unless isNoDamage is
    /// set.
    /// </summary>
    void SeckillHandle(Message message) => Punish(HP);

    void ReviveHandle(Message message)
    {
        (CombineNum, HP) = (0, 1);
        ReportHealth();
    }

    void Reward(int points)
    {
        AddScore(points);
        CombineEvent();
    }

    void Punish(int damage)
    {
        CombineNum = 0;
        ReduceHP(damage);
    }

    void ReportHealth() => MessageBus.Send(EMessageType.RefreshHP, $"{HP}/{TotalHP}");
}
