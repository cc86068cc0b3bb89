/*
 * Adds each discovered command in order of name and returns the invoked one's exit code.
 */
using System.CommandLine;
using Bowstead.Tools;

var root = new RootCommand("Bowstead's development tools. Each exits with 1 on a finding and prints its figure last.");
foreach (var tool in Discovery.All<Command>().OrderBy(tool => tool.Name)) root.Add(tool);
return root.Parse(args).Invoke();
