namespace Brambleholt.Framework.Jobs;

/// <summary>The common base of all job managers.</summary>
public abstract class JobManager;
