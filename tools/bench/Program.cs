/*
 * Three arguments make this process one trial's child; otherwise it reports.
 */
using Tessella.Bench;

if (args is [var trial, var dataFolder, var launchedAt])
{
    Trials.Perform(trial, dataFolder, long.Parse(launchedAt));
    return;
}

using var trials = new Trials();
Report.Print(trials);
