namespace Brasqua.Game.Core;

public sealed class ExtraJobData : ITable
{
    /// <summary>Above every level, so the search for a restaurant's extra job never reaches it.</summary>
    public const int NoExtraJob = 100;

    public ExtraJob[] ExtraJobs = [];

    public bool IsExtraJob(int chapter, int id) => GetExtraJob(chapter, id) != null;

    public ExtraJob? GetExtraJob(int chapter, int id) =>
        Array.Find(ExtraJobs, job => job.chapter == chapter && job.id == id);

    public int GetRewardExtraJob(int chapter, int id) => GetExtraJob(chapter, id)?.reward ?? 0;

    public int GetExtraJobId(int chapter) => Array.Find(ExtraJobs, job => job.chapter == chapter)?.id ?? NoExtraJob;

    public bool IsComplete() => ExtraJobs.All(job => job != null);
}
